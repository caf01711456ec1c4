namespace DuskQuirion.Game;

/// <summary>A ship's companion. It belongs to the level, not to the item that made it, and ends with its ship.</summary>
public abstract class Drone : Component
{
    const float AdvancedAIFactor = 1.5f;

    public int playerIdx { get; private set; }

    protected Player_CS player { get; private set; } = null!;

    public static List<T> AllOf<T>(int playerIdx) where T : Drone =>
        Scenes.FindAll<T>().FindAll(drone => drone.playerIdx == playerIdx);

    /// <summary>Whoever makes a drone calls this at once.</summary>
    public virtual void SetPlayer(int n)
    {
        playerIdx = n;
        player = LevelManager_CS.Instance.GetPlayer(n);
        OwnerLook.Dress(Node, n);
    }

    protected sealed override void OnFrame()
    {
        if (player.Exists() && player.IsAlive())
            Fly();
        else
            Node.Destroy();
    }

    /// <summary>Every frame, for as long as the ship lives.</summary>
    protected virtual void Fly() { }

    /// <returns>Whether the enemy is one that can be hurt.</returns>
    protected bool Strike(Collider enemy, float damage, Node? impact = null)
    {
        if (enemy.Node.FindInParents<IDestructible_CS>() is not { } victim)
            return false;

        victim.DecreaseLife(player.advancedAI ? damage * AdvancedAIFactor : damage, playerIdx);
        impact?.Spawn(Node.Position, Node.Rotation);
        return true;
    }

    /// <summary>Every enemy is meant to be one that can be hurt.</summary>
    protected void StrikeOrReport(Collider enemy, float damage, Node impact)
    {
        if (!Strike(enemy, damage, impact))
            Log.Error($"{(enemy.Node.Parent ?? enemy.Node).Name} non ha idestructible");
    }

    /// <returns>Whether the bullet is gone: beams and blasts cannot be stopped.</returns>
    protected static bool Stop(EnemyBullet_CS? bullet)
    {
        if (bullet is not { dontDestroyOnCollision: false })
            return false;
        bullet.DisableDelayed(0);
        return true;
    }

    protected void Explode()
    {
        ExplosionsPooling_CS.GetExplosionOfType(ExplosionType.SmallGreen).Node.Position = Node.Position;
        Node.Destroy();
    }
}
