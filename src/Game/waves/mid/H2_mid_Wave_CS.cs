namespace DuskQuirion.Game;

/// <summary>
/// Carriers that move from stop to stop in the right half of the field, and then escape to the left. It can be the cargo wave.
/// </summary>
public class H2_mid_Wave_CS : PointsWave
{
    // In viewport coordinates.
    const float ExitX = -0.5f;
    static readonly Vector2 Across = new(0.55f, 0.8f), LowerBand = new(0.25f, 0.7f), UpperBand = new(0.6f, 0.9f);

    /// <summary>The range of seconds after each attack.</summary>
    public Vector2 _randShotInterval;

    /// <summary>The range of seconds that a move takes.</summary>
    public Vector2 _animTimeRange;

    /// <summary>The stops that all the wave's enemies share between them.</summary>
    public int _changePositionNTimes = 5;

    int _count;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        this.KeepAttacking(enemy, _randShotInterval);
        Move(enemy);
        if (_cargoWave)
            enemy.SetCargo(true);
    }

    void Move(Base_Enemy_CS enemy) => enemy.Node.MoveTo(NextStop(), Rng.Game.Range(_animTimeRange)).OnComplete(() => Move(enemy));

    Vector2 NextStop()
    {
        if (_count >= _changePositionNTimes)
            return Viewport(ExitX, Rng.Game.Value());

        var y = Rng.Game.Range(++_count % 2 == 1 ? LowerBand : UpperBand);
        return Viewport(Rng.Game.Range(Across), y);
    }
}
