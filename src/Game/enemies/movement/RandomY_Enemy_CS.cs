namespace DuskQuirion.Game;

/// <summary>Drifts left while it hops to random heights. Near an edge it hops away from it.</summary>
public sealed class RandomY_Enemy_CS : EnemyMovement
{
    const float NearEdge = 0.75f, Margin = 0.9f;

    public float _velocity;

    /// <summary>The least seconds that a hop takes.</summary>
    public float _Y_Velocity = 3;

    public float _Y_Range = 3;

    public override void Move()
    {
        _moving = true;
        Hop();
    }

    public override void Stop() => Halt();

    protected override void Advance() => Drift(-_velocity);

    void Hop() => Node.MoveYTo(GetNextY(), _Y_Velocity * Rng.Game.Range(1, 1.2f)).Eased(Ease.InOutQuad).OnComplete(Hop);

    float GetNextY()
    {
        var hop = Rng.Game.Within(_Y_Range);
        if (Node.Y <= NearEdge * Min.Y)
            hop = _Y_Range;
        if (Node.Y >= NearEdge * Max.Y)
            hop = -_Y_Range;
        return Math.Clamp(Node.Y + hop, Margin * Min.Y, Margin * Max.Y);
    }
}
