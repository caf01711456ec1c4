namespace DuskQuirion.Game;

/// <summary>The fragments that a shell or a grenade carries.</summary>
/// <param name="baseProj">The fragment.</param>
/// <param name="count">How many fly.</param>
public sealed class Shrapnel(Projectile_CS baseProj, int count)
{
    /// <summary>That of the shot that carries them.</summary>
    public float Attack { get; set; }

    /// <summary>Scatters them when the frame ends, sparing the enemy that was hit, and then puts their carrier away.</summary>
    public IEnumerable<Wait> Spawn(Projectile_CS carrier, Collider? hitEnemy)
    {
        var at = carrier.Node.Position;
        yield return Wait.EndOfFrame;
        for (var i = 0; i < count; i++)
        {
            var fragment = ProjectilePooling_CS.GetBullet(baseProj);
            fragment.Node.Position = at;
            fragment.SetPlayerIndex(carrier.GetPlayerIndex());
            fragment.ExcludeEnemy(hitEnemy?.Node.Id ?? 0);
            if (Attack > 1)
                fragment.updateStats(Attack);
            else
                fragment.updateStats();
            fragment.Rotate(Rng.Game.Int(1, 365));
            fragment.Shoot();
        }
        carrier.DestroyProjectile();
    }
}
