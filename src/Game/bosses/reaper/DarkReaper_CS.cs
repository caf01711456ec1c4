/*
 * Changes only numbers and the guns that are heard; the course of the fight is the base's.
 */
namespace DuskQuirion.Game;

/// <summary>Tougher guns, and a quicker and harder charge.</summary>
public sealed class DarkReaper_CS : BossReaper_CS
{
    /// <summary>
    /// Set in the constructor because OnStart copies weaponsMaxHealth into each gun.
    /// </summary>
    public DarkReaper_CS() => (weaponsMaxHealth, weaponAttackChance) = (500, 26);

    protected override string BossName => "DarkReaper";
    protected override DriftRules Drift => base.Drift with { SmoothTime = 1 };
    protected override float chargeForce => 1250;
    protected override float LineUpSeconds => 2.5f;
    protected override float LineUpSmoothTime => 1;
    protected override bool IsGatlingHeard => IsBursting(0) || IsBursting(SweepingGun);
}
