namespace DuskQuirion.Game;

/// <summary>Keeps the players' spent projectiles, by the name of their template, for as long as the level lasts.</summary>
public sealed class ProjectilePooling_CS : Component
{
    static Dictionary<string, Stack<Projectile_CS>>? _bulletsPool;
    static HashSet<Projectile_CS>? _projectiles;
    static Node? _storedBullets;

    /// <summary>False outside a level, and from the moment that the level begins to unload.</summary>
    public static bool IsOpen => _storedBullets is { ActiveInHierarchy: true };

    /// <summary>An active projectile of a template: a stored one if there is any.</summary>
    public static Projectile_CS GetBullet(Projectile_CS template)
    {
        if (_bulletsPool?.GetValueOrDefault(template.Node.Name) is { } stack && stack.TryPop(out var projectile))
        {
            _projectiles!.Remove(projectile);
            if (projectile.Exists())
            {
                projectile.Node.Active = true;
                return projectile;
            }
        }
        return InstantiateNewProjectile(template);
    }

    public static Projectile_CS InstantiateNewProjectile(Projectile_CS template)
    {
        var projectile = template.Spawn(_storedBullets);
        projectile.Node.Name = template.Node.Name;
        return projectile;
    }

    public static void StoreBullet(Projectile_CS projectile)
    {
        var node = projectile.Node;
        projectile.BeforeDisable();
        node.Active = false;
        if (!IsOpen)
            return;

        node.SetParent(_storedBullets);
        node.LocalScale = Vector2.One;
        if (!_bulletsPool!.TryGetValue(node.Name, out var stack))
            _bulletsPool[node.Name] = stack = [];
        if (_projectiles!.Add(projectile))
            stack.Push(projectile);
    }

    protected override void OnCreate() =>
        (_bulletsPool, _projectiles, _storedBullets) = ([], [], Node.Create("StoredPlayerBullets"));

    protected override void OnDisable() => (_bulletsPool, _projectiles, _storedBullets) = (null, null, null);
}
