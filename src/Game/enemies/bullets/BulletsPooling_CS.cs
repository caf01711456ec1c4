namespace DuskQuirion.Game;

/// <summary>Keeps spent hostile bullets by the name of their template.</summary>
public sealed class BulletsPooling_CS : SingleInstance<BulletsPooling_CS>
{
    Shelves<string, EnemyBullet_CS> _bulletsPool = null!;
    Node _storedBullets = null!;

    /// <summary>The damage of each <see cref="BulletType_E"/>.</summary>
    public static ReadOnlySpan<int> typeValues => [5, 7, 7, 10, 10, 13, 10, 7, 10, 13, 10, 13];

    /// <summary>The parent of the pool's bullets, flying or idle.</summary>
    public static Node BulletsContainer => Instance._storedBullets;

    protected override bool OutlivesScenes => false;

    /// <summary>An active bullet, for the caller to place, turn and shoot.</summary>
    public static T GetBullet<T>(T template) where T : EnemyBullet_CS
    {
        if (Instance._bulletsPool.Take(template.Node.Name) is T idle)
        {
            idle.Node.Active = true;
            return idle;
        }

        var bullet = template.Spawn(BulletsContainer);
        bullet.Node.Name = template.Node.Name;
        return bullet;
    }

    /// <summary>An active bullet at a place and a heading, for the caller to shoot.</summary>
    public static T GetBullet<T>(T template, Vector2 position, float rotation) where T : EnemyBullet_CS
    {
        var bullet = GetBullet(template);
        bullet.Node.Position = position;
        bullet.Node.Rotation = rotation;
        return bullet;
    }

    public static void StoreBullet(EnemyBullet_CS bullet)
    {
        bullet.BeforeDisable();
        Instance._bulletsPool.Put(bullet.Node.Name, bullet);
        bullet.Node.SetParent(BulletsContainer);

        // Nobody ever asks for a plain copy again.
        if (bullet.Node.Name.EndsWith(Node.CloneSuffix, StringComparison.Ordinal))
            bullet.Node.Destroy();
    }

    protected override void OnBecomeInstance() => (_bulletsPool, _storedBullets) = (new(), Node.AddChild("StoredBullets"));
}
