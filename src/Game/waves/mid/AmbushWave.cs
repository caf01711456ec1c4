namespace DuskQuirion.Game;

/// <summary>Enemies that come from behind the ships, announced by a marker, wander for a while, and leave to the right.</summary>
public abstract class AmbushWave : Base_Wave_CS
{
    const float FirstHeight = 0.75f, LaterHeight = 0.25f;
    const float WanderSeconds = 5, ExitX = 1.2f;

    public int _enemies;
    public float _enemiesInterval;

    /// <summary>The range of seconds after each attack.</summary>
    public Vector2 _shootRandomTime;

    /// <summary>The range of what is added to <see cref="StopX"/>.</summary>
    public Vector2 _randomizeViewPos;

    /// <summary>Seconds for the way in, and for the way out.</summary>
    public float _timeOfAnimation;

    // Both in viewport coordinates.
    protected abstract float StartX { get; }
    protected abstract float StopX { get; }

    /// <summary>Seconds of waiting before the way in, and before the way out.</summary>
    protected virtual float Hesitation => 0;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    IEnumerable<Wait> SpawnRoutine()
    {
        for (var i = 0; i < _enemies; i++)
        {
            SetEnemy(i == 0 ? FirstHeight : LaterHeight);
            yield return i < _enemies - 1 ? Wait.Seconds(_enemiesInterval) : Wait.Frame;
        }
        SetSpawnFinished();
    }

    void SetEnemy(float yPos)
    {
        var enemy = SpawnEnemy(_enemyPrefab, Viewport(StartX, yPos));
        var stop = Viewport(StopX + Rng.Game.Range(_randomizeViewPos), yPos);
        enemy.Move();
        enemy.Node.MoveTo(stop, _timeOfAnimation).Delayed(Hesitation).OnComplete(() => MoveAbit(enemy));
        WarningsSystem_CS.Instance?.SetWarningOnTarget(enemy._renderer);
        this.KeepAttacking(enemy, _shootRandomTime);
    }

    void MoveAbit(Base_Enemy_CS enemy) => enemy.Node.MoveTo(Rng.Game.InsideUnitCircle(), WanderSeconds).Relative()
        .OnComplete(() => enemy.Node.MoveTo(Viewport(ExitX, Rng.Game.Value()), _timeOfAnimation).Delayed(Hesitation));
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
