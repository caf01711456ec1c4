namespace DuskQuirion.Game;

/// <summary>What the mid and big enemies of the waves share. One without a path of its own is moved by its wave.</summary>
public abstract class HeavyEnemy : Base_Mid_Enemy_CS
{
    /// <summary>An attack is running that its wave may want to wait for.</summary>
    public virtual bool Shooting => false;

    /// <summary>Whether a weapon is a machine gun or a laser in the middle of its burst.</summary>
    protected static bool Busy(Base_eWeapon_CS? weapon) =>
        weapon is MachineGun_eWeapon_CS { Shooting: true } or LaserGun_eWeapon_CS { Shooting: true };

    public override void Move()
    {
        Init();
        Node.Find<EnemyMovement>()?.Move();
    }
}
