namespace DuskQuirion.Game;

/// <summary>Enemies that come one by one from behind the ships, announced by a marker, and leave to the right.</summary>
public abstract class RearWave : Base_Wave_CS
{
    // In viewport coordinates.
    const float FirstHeight = 0.75f, LaterHeight = 0.25f, ExitX = 1.2f;

    public int _enemies;
    public float _enemiesInterval;

    /// <summary>How far a stop strays across the picture.</summary>
    public Vector2 _randomizeViewPos;

    /// <summary>Seconds for the way in, and for the way out.</summary>
    public float _timeOfAnimation;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    /// <summary>Makes the enemy that stops at a height in the picture.</summary>
    protected abstract void SetEnemy(float yPos);

    protected Tween Enter(Base_Enemy_CS enemy, Vector2 stop, float delay)
    {
        enemy.Move();
        WarningsSystem_CS.Instance?.SetWarningOnTarget(enemy._renderer);
        return enemy.Node.MoveTo(stop, _timeOfAnimation).Eased(Ease.OutQuad).Delayed(delay);
    }

    protected void Leave(Base_Enemy_CS enemy, float delay) =>
        enemy.Node.MoveTo(Viewport(ExitX, Rng.Game.Value()), _timeOfAnimation).Delayed(delay);

    IEnumerable<Wait> SpawnRoutine()
    {
        for (var i = 0; i < _enemies; i++)
        {
            SetEnemy(i == 0 ? FirstHeight : LaterHeight);
            yield return i < _enemies - 1 ? Wait.Seconds(_enemiesInterval) : Wait.Frame;
        }
        SetSpawnFinished();
    }
}
