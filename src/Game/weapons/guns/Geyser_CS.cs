namespace DuskQuirion.Game;

/// <summary>An eruption at arm's length, which kicks the ship backwards.</summary>
public sealed class Geyser_CS : Weapon_CS
{
    const float KickLength = 1, KickSeconds = 0.15f;
    static readonly Vector2 RearOffset = new(-1.75f, 0);
    static readonly ExtraShots ExtraBlasts = ExtraShots.Spread(25);

    Tween? _kick;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        InstantiateProjectile(spawnPoint.Position).SetCheatShell(CountCheatShell());
        foreach (var turn in ExtraBlasts.Roll(player))
            InstantiateToward(spawnPoint.Rotation + turn).Node.Position += turn > 90 ? RearOffset : Vector2.Zero;
        Sound.ExplosionSmall();
        FinishShot();
    }

    /// <summary>Each eruption replaces the kick of the last, so that those of one shot add up to a single kick.</summary>
    public override Projectile_CS InstantiateProjectile(Vector2 position)
    {
        _kick?.Kill();
        _kick = player.Node.MoveXTo(-KickLength, KickSeconds).Relative().Eased(Ease.OutBack);
        RewiredManager_CS.Instance.SmallRumble(_playerIdx);
        return base.InstantiateProjectile(position);
    }
}
