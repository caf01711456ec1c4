namespace DuskQuirion.Game;

/// <summary>Enemies that slide in to a line near the right edge, drift, finish their attack, and leave to the left.</summary>
public class E1_mid_Wave_CS : PointsWave
{
    public float _timeToReachTarget;

    /// <summary>The seconds of the drift.</summary>
    public float _pause;

    public float _exitTime;
    public float _shootProb;

    /// <summary>The range of seconds after each chance of an attack.</summary>
    public Vector2 _randShoots;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        var stopLine = Viewport(0.8f - 0.1f * Rng.Game.Value(), 1).X;
        enemy.Node.MoveXTo(stopLine, _timeToReachTarget).OnComplete(() => StartRoutine(Exit((HeavyEnemy)enemy)));
        this.AttackNowAndThen(enemy, _randShoots, _shootProb);
        enemy.Move();
    }

    IEnumerable<Wait> Exit(HeavyEnemy enemy)
    {
        enemy.Node.MoveTo(new Vector2(2 * Rng.Game.Value(), Rng.Game.Value()), _pause).Relative();
        yield return Wait.Seconds(_pause);
        yield return enemy.AttackOver;
        if (enemy.Exists())
            enemy.Node.MoveXTo(Viewport(-0.2f, 1).X, _exitTime);
    }
}
