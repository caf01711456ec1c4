namespace DuskQuirion.Game;

/// <summary>A formation's mid enemy whose first weapon is a machine gun.</summary>
public abstract class FormationGunship : HeavyEnemy
{
    public override bool Shooting => Busy(_weapon);
}

/// <summary>The gatling ray, which darts in, sprays, and withdraws.</summary>
public sealed class Machinegun_mid_Formation6_Enemy : FormationGunship;

/// <summary>The devil ray, which leads two lines of turrets.</summary>
public sealed class Formation7_B1_mid_Enemy : FormationGunship;
