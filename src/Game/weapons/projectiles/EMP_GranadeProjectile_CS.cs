namespace DuskQuirion.Game;

/// <summary>A grenade that hurts everything in a wide field. Only leaving the screen ends it quietly.</summary>
public sealed class EMP_GranadeProjectile_CS : Grenade
{
    public Warhead _warhead = null!;

    public override void updateStats(float attack)
    {
        base.updateStats(attack);
        _warhead._aoeAttack.UpdateStats(attack);
    }

    public override void DestroyProjectile() => Detonate(hitEnemy: null);

    protected override void Burst(Collider? hitEnemy) => _warhead.Detonate(this);
}
