namespace DuskQuirion.Game;

/// <summary>Lays darts in the air near the ship, from where they shoot off by themselves.</summary>
public sealed class DartsPunk_CS : Weapon_CS
{
    const float ExtraReach = 2;
    static readonly ExtraShots ExtraDarts = ExtraShots.Spread(15);

    /// <summary>Where ahead of the gun, and how far above or below it, the main dart settles.</summary>
    static readonly Interval Ahead = (0.4f, 1.4f), Beside = (-0.7f, 0.7f);

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        var cheat = CountCheatShell();
        foreach (var angle in ExtraDarts.Roll(player))
            ShootDart(angle, Maths.Direction(angle) * ExtraReach, cheat);
        ShootDart(0, new Vector2(Ahead.Draw(Rng.Game), Beside.Draw(Rng.Game)), cheat);
        Sound.SmallShot();
        FinishShot();
    }

    public override void FireRay(float angle, bool cheatShell) =>
        ShootDart(angle, Maths.Direction(angle) * ExtraReach, cheat: false).DelayArming();

    DartsPunkProjectile_CS ShootDart(float angle, Vector2 offset, bool cheat)
    {
        var dart = (DartsPunkProjectile_CS)InstantiateToward(angle);
        dart.SetCheatShell(cheat);
        dart.GoToPosition(spawnPoint.Position + offset);
        return dart;
    }
}
