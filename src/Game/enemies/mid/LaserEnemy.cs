/*
 * Turns any weapon number into 0, drops the caller's setter, and reports Shooting while that
 * weapon's burst runs.
 */
namespace DuskQuirion.Game;

/// <summary>Answers every order with its laser.</summary>
public abstract class LaserEnemy : HeavyEnemy
{
    public override bool Shooting => Busy(_weapon);

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc) => base.Shoot(0, null);
}

public sealed class G1_mid_Enemy : LaserEnemy;

public sealed class G2_mid_Enemy : LaserEnemy;
