namespace DuskQuirion.Game;

/// <summary>Turrets on a turning frame, which all fire together.</summary>
public abstract class WheelHazard : CompoundHazard
{
    /// <summary>Degrees a second.</summary>
    public float _rotation;

    /// <summary>It turns, and may time out or fall apart.</summary>
    protected virtual bool Turning => _moving;

    public override void Shoot()
    {
        for (var i = 0; i < _enemies.Length; i++)
            Fire(i);
    }

    protected override void OnFrame()
    {
        if (!Turning)
            return;

        base.OnFrame();
        _main.LocalRotation += _rotation * Time.Delta;
        if (Disarmed)
            Collapse(loud: _renderer.IsVisible);
    }
}

/// <summary>It turns from the moment that it has been set up, whether it flies yet or not.</summary>
public class H_C_CS : WheelHazard
{
    protected override bool Turning => _initialized;
}

/// <summary>Its hub has several looks, not all of one size: as the look decides when it is seen, the game picks it.</summary>
public abstract class VariedWheel : WheelHazard
{
    public Sprite[] _basesSprites = [];

    public override void Init()
    {
        base.Init();
        ((SpriteRenderer)_renderer).Sprite = Rng.Game.Pick(_basesSprites);
    }
}

public class H_E_CS : VariedWheel;
