namespace DuskQuirion.Game;

/// <summary>Swallows the players' shots that touch it, except penetrating ones.</summary>
public sealed class H_O_DestroyProjectiles_CS : Component
{
    public static void Swallow(Collider other)
    {
        // A shot that heard of the contact first has put itself away already.
        if (other.Tag == Tags.PlayerBullet
            && other.Node.FindInParents<Projectile_CS>() is { IsPenetrating: false, Node.Active: true } shot)
            shot.DestroyProjectile();
    }

    protected override void OnContact(Collider other) => Swallow(other);
}
