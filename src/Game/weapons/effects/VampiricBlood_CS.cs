namespace DuskQuirion.Game;

/// <summary>A drop of stolen life that flies from a hit to the ship, and heals whichever ship it meets first.</summary>
public sealed class VampiricBlood_CS : Component
{
    const float HealShare = 0.14f, LeastHeal = 0.16f, MostHeal = 3.35f;

    public required float _followVelocity;
    public Node? healParticle;

    Player_CS? player;
    float healAmount;
    bool playerSet;

    /// <param name="idx">The ship to fly to.</param>
    /// <param name="heal">The damage of the hit, of which a share comes back.</param>
    public void Set(int idx, float heal)
    {
        player = LevelManager_CS.Instance.GetPlayer(idx);
        healAmount = Math.Clamp(heal * HealShare, LeastHeal, MostHeal);
        playerSet = true;
        Node.FindInChildren<Trail>()?.Clear();
    }

    protected override void OnFrame()
    {
        if (!playerSet)
            return;
        // A wreck takes no more life, and one that has gone dark would leave the drop hanging where it was.
        if (!player.Exists() || !player.IsAlive())
        {
            Node.Destroy();
            return;
        }

        var goal = player.Node.GetInChildren<Collider>(includeInactive: true).Bounds.Center;
        Node.Position = Maths.MoveTowards(Node.Position, goal, _followVelocity * Time.Delta);
        Node.Right = goal - Node.Position;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        other.Node.GetInParents<Player_CS>().HealFlat(healAmount);
        healParticle?.SetParent(Node.Parent);
        healParticle?.Active = true;

        // Off at once, so that two ships flying together are not both healed.
        Node.Active = false;
        Node.Destroy();
    }
}
