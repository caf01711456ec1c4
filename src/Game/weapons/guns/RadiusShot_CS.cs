namespace DuskQuirion.Game;

/// <summary>A fan of shots in the direction in which the ship last moved.</summary>
public sealed class RadiusShot_CS : Weapon_CS
{
    const float Speed = 25;

    /// <summary>An even number is rounded up, so that one shot always goes down the middle.</summary>
    public required int _bullets;

    public required float _spreadAngle;

    public override void Fire()
    {
        spawnPoint.Right = player.GetDirection();
        NoButtonFire();
    }

    /// <summary>Fires without aiming first.</summary>
    public void NoButtonFire()
    {
        if (!player._isPlayable || LevelManager_CS.Instance.IsLevelEnd || !IsLoaded)
            return;
        ReportShot();
        var cheat = CountCheatShell();
        RadiusShot(0, cheat);
        if (!IsDroneWeapon && ExtraShots.Wins(player.rearShotChance))
            RadiusShot(180, cheat);
        Sound.MediumShot();
        FinishShot(casings: _bullets);
    }

    void RadiusShot(float angle, bool cheat)
    {
        var outermost = _bullets / 2 + (ExtraShots.Wins(player.doubleShotChance) ? 1 : 0);
        for (var k = -outermost; k <= outermost; k++)
        {
            var shot = InstantiateToward(spawnPoint.Rotation + _spreadAngle * k / _bullets + angle);
            shot.SetCheatShell(cheat);
            shot.Shoot(Speed);
        }
    }
}
