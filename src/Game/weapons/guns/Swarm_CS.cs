namespace DuskQuirion.Game;

/// <summary>Sprays small missiles all over the forward half circle, from where they curve round to fly straight ahead.</summary>
public sealed class Swarm_CS : Weapon_CS
{
    const int ShotsPerCasing = 5, MissilesPerRay = 3;

    int _shellCounter;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        FireMissile(Rng.Game.Int(-90, 91));
        foreach (var angle in ExtraShots.Usual.Roll(player))
            FireMissile(angle);
        ReportShot();
        Sound.SmallShot();
        FinishShot(casings: ++_shellCounter % ShotsPerCasing == 0 ? 1 : 0);
    }

    public override void FireRay(float angle, bool cheatShell) => SwarmRadiatingRage(angle);

    /// <summary>Unlike most guns it follows the trigger even while time stands still.</summary>
    protected override void Listening()
    {
        if (AnswersTrigger)
            FollowTrigger();
    }

    void SwarmRadiatingRage(float angle)
    {
        for (var i = 0; i < MissilesPerRay; i++)
        {
            var missile = (SwarmProjectile_CS)InstantiateToward(angle + Rng.Game.Int(-49, 51));
            missile.isFromRadiatingRage = true;
            missile.Scatter();
        }
    }

    void FireMissile(float angle)
    {
        var missile = InstantiateToward(angle);
        missile.Node.Tag = BulletTag;
        missile.SetCheatShell(CountCheatShell());
        missile.Scatter();
    }
}
