namespace DuskQuirion.Game;

/// <summary>Drifts left while it swings between a band at the top and one at the bottom.</summary>
public sealed class AlternateY_Enemy_CS : EnemyMovement
{
    public float _velocity, _randomizeVelocity;
    public float _Y_Velocity, _randomizeY_Velocity;

    /// <summary>Viewport heights.</summary>
    public Vector2 _topRange, _bottomRange;

    float _randomVelocity;

    public override void Move()
    {
        var moveTop = Rng.Game.Chance(0.5f);
        _randomVelocity = _velocity + Rng.Game.Within(_randomizeVelocity);
        _moving = true;
        Swing(moveTop);
    }

    public override void Stop() => Halt();

    protected override void Advance() => Drift(-_randomVelocity);

    void Swing(bool up) => Node.MoveYTo(Viewport(0, Rng.Game.Range(up ? _topRange : _bottomRange)).Y)
        .AtSpeed(_Y_Velocity + Rng.Game.Within(_randomizeY_Velocity)).Eased(Ease.InOutQuad).OnComplete(() => Swing(!up));
}
