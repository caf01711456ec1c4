/*
 * Starts and stops an endless shine and its particles on a sprite; Show and Hide touch only the
 * renderer, so the tweens and IsPlaying carry on while it is hidden.
 */
namespace DuskQuirion.Game;

/// <summary>The light that runs over a ship whose super power is ready.</summary>
public sealed class DuskQuirionChargedEffect_CS : Component
{
    ParticleSystem _particles = null!;
    SpriteRenderer _renderer = null!;
    bool _playing;

    public bool IsPlaying => _playing;

    public void Play()
    {
        if (_playing)
            return;

        _playing = true;
        Show();
        _particles.Play();

        var material = _renderer.Material;
        (material.ShineLocation, material.ShineWidth) = (2, 0.03f);
        material.ShineTo(-1, 1).Forever();
        Tween.Value(material, () => material.ShineWidth, width => material.ShineWidth = width, 0.05f, 1).Forever(LoopType.Yoyo);
    }

    public void Stop()
    {
        _playing = false;
        Hide();
        _particles.Stop();
        // Both tweens loop forever, so they must be ended here. The width tween is created with
        // the material as its owner, which lets this call reach it as well.
        _renderer.Material.KillTweens();
    }

    public void Show() => _renderer.Enabled = true;
    public void Hide() => _renderer.Enabled = false;

    protected override void OnCreate()
    {
        _particles = Node.GetInChildren<ParticleSystem>(includeInactive: true);
        _renderer = Node.Get<SpriteRenderer>();
        Hide();
    }
}
