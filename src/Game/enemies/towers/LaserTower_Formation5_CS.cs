namespace DuskQuirion.Game;

/// <summary>A turning tower whose three racks fire in turn. It goes when they have, shot down or out of sight.</summary>
public sealed class LaserTower_Formation5_CS : CompoundHazard
{
    /// <summary>Degrees a second.</summary>
    public float _rotationVelocity;

    int _cannonIX;

    /// <summary>The hub itself is worth nothing, and has no weapon or shield.</summary>
    public override void Init() => InitTurrets();

    public override void Shoot()
    {
        Fire(_cannonIX);
        _cannonIX = (_cannonIX + 1) % _enemies.Length;
    }

    protected override void OnFrame()
    {
        if (!_moving)
            return;

        _main.LocalRotation += _rotationVelocity * Time.Delta;
        if (Disarmed)
            Collapse(loud: IsInScreen);
    }
}
