namespace DuskQuirion.Game;

/// <summary>A shell that flies straight and bursts into fragments on the enemy that it hits.</summary>
public sealed class FragShotProjectile_CS : Projectile_CS
{
    public required Shrapnel _shrapnel;

    public override bool _IsAssistedAim => true;

    public override void updateStats(float attack) => base.updateStats(_shrapnel.Attack = attack);

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        if (HurtOrComplain(other, " non ha componente IDestructible"))
            SetOffCheatShell(Node.Position);
        RollLifeSteal(Node.Position);
        SetWhole(false);
        StartRoutine(_shrapnel.Spawn(this, other));
    }
}
