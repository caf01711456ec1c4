namespace DuskQuirion.Game;

/// <summary>Turrets on a turning frame, which all fire together.</summary>
public abstract class WheelHazard : CompoundHazard
{
    /// <summary>Degrees a second.</summary>
    public float _rotation;

    public override void Shoot()
    {
        for (var i = 0; i < _enemies.Length; i++)
            Fire(i);
    }

    protected override void OnFrame()
    {
        if (!_moving)
            return;

        base.OnFrame();
        _main.LocalRotation += _rotation * Time.Delta;
        if (Disarmed)
            Collapse();
    }
}

public sealed class H_C_CS : WheelHazard;

/// <summary>Its hub has several looks.</summary>
public abstract class VariedWheel : WheelHazard
{
    public Sprite[] _basesSprites = [];

    public override void Init()
    {
        base.Init();
        ((SpriteRenderer)_renderer).Sprite = Rng.Decor.Pick(_basesSprites);
    }
}

public class H_E_CS : VariedWheel;
