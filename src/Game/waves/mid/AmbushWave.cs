namespace DuskQuirion.Game;

/// <summary>Mid enemies that stop near the left edge and wander for a while, attacking all the time.</summary>
public abstract class AmbushWave : RearWave
{
    const float WanderSeconds = 5;

    /// <summary>The range of seconds after each attack.</summary>
    public Vector2 _shootRandomTime;

    // Both in viewport coordinates.
    protected abstract float StartX { get; }
    protected abstract float StopX { get; }

    /// <summary>Seconds of waiting before the way in, and before the way out.</summary>
    protected virtual float Hesitation => 0;

    protected override void SetEnemy(float yPos)
    {
        var enemy = SpawnEnemy(_enemyPrefab, Viewport(StartX, yPos));
        Enter(enemy, Viewport(StopX + Rng.Game.Range(_randomizeViewPos), yPos), Hesitation).OnComplete(() => MoveAbit(enemy));
        this.KeepAttacking(enemy, _shootRandomTime);
    }

    void MoveAbit(Base_Enemy_CS enemy) =>
        enemy.Node.MoveTo(WanderOffset(), WanderSeconds).Relative().OnComplete(() => Leave(enemy, Hesitation));

    /// <summary>
    /// A point of a ball of radius 1 seen from the side, in units: short wanders come more often than on a flat disc.
    /// </summary>
    static Vector2 WanderOffset()
    {
        while (true)
        {
            var (x, y, z) = (Rng.Game.Range(-1, 1), Rng.Game.Range(-1, 1), Rng.Game.Range(-1, 1));
            if (x * x + y * y + z * z <= 1)
                return new Vector2(x, y);
        }
    }
}

public class B2_mid_Wave_CS : AmbushWave
{
    protected override float StartX => -0.4f;
    protected override float StopX => 0.15f;
    protected override float Hesitation => 1;
}

public class D1_mid_Wave_CS : AmbushWave
{
    protected override float StartX => -0.3f;
    protected override float StopX => 0.25f;
}
