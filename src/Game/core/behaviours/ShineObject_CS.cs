/*
 * Animates the sprite's own material from OnStart, with a sweep, a glow or both running side by
 * side. StopShine ends them and swaps in the default material.
 */
namespace DuskQuirion.Game;

/// <summary>Sweeps a highlight over the sprite on its object, makes it glow, or both.</summary>
public sealed class ShineObject_CS : Component
{
    public bool _locationEnabled;

    /// <summary>From x to y.</summary>
    public Vector2 _location;

    public float _locationTime;
    public bool _locationLoop;
    public LoopType _locationLoopType;

    public bool _glowEnabled;

    /// <inheritdoc cref="_location"/>
    public Vector2 _glow;

    public float _glowTime;
    public bool _glowLoop;

    public Material defaultMaterial = new();

    Material? _shinyMaterial;

    public void StopShine()
    {
        // A looping tween never ends by itself, so it is killed before the material is put aside.
        // Before OnStart there is none to kill.
        _shinyMaterial?.KillTweens();
        Node.Get<SpriteRenderer>().Material = defaultMaterial;
    }

    protected override void OnStart()
    {
        // Kept because StopShine replaces the renderer's material and must still reach the one
        // that the tweens run on.
        _shinyMaterial = Node.Get<SpriteRenderer>().Material;
        if (_locationEnabled)
        {
            // The tween is given only its end value, so the start is set first.
            _shinyMaterial.ShineLocation = _location.X;
            var sweep = _shinyMaterial.ShineTo(_location.Y, _locationTime);
            if (_locationLoop)
                sweep.Forever(_locationLoopType);
        }

        if (_glowEnabled)
        {
            _shinyMaterial.GlowPower = _glow.X;
            var swell = _shinyMaterial.GlowTo(_glow.Y, _glowTime);
            if (_glowLoop)
                swell.Forever();
        }
    }
}
