/*
 * These enemies differ in which weapon bursts they report through Shooting, and in whether the
 * caller's bullet setter is passed on. Those without a Shooting override report false throughout.
 */
namespace DuskQuirion.Game;

// The mid enemies that only fly their path and fire the weapon that they are asked for.

public sealed class A2_mid_Enemy : HeavyEnemy;

public sealed class B1_mid_Enemy : HeavyEnemy
{
    public override bool Shooting => Busy(_weapon);
}

public sealed class B2_mid_Enemy : HeavyEnemy
{
    public override bool Shooting => Busy(_weapon);
}

public sealed class F1_mid_Enemy : HeavyEnemy
{
    public override bool Shooting => Busy(_weapon) || Busy(_weapon2);

    /// <summary>
    /// Keeps the weapon choice but drops the caller's setter.
    /// </summary>
    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc) => base.Shoot(weapon, null);
}

public sealed class F2_mid_Enemy : HeavyEnemy
{
    /// <summary>
    /// A burst of the first weapon is not reported.
    /// </summary>
    public override bool Shooting => Busy(_weapon2);

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc) => base.Shoot(weapon, null);
}

public sealed class H1_mid_Enemy : HeavyEnemy
{
    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc) => base.Shoot(weapon, null);
}
