namespace DuskQuirion.Game;

/// <summary>Mines that drift in from the right edge, one by one and at random heights.</summary>
public abstract class MineStream<TMine> : Base_Wave_CS where TMine : DriftingMine
{
    public required TMine _minePrefab;
    public int _mines;

    /// <summary>The range of seconds after each mine.</summary>
    public Vector2 _minesInterval;

    public float _mineVelocity;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    IEnumerable<Wait> SpawnRoutine()
    {
        for (var i = 0; i < _mines; i++)
        {
            var mine = _minePrefab.Spawn(Viewport(1.05f, Rng.Game.Range(0.1f, 0.9f)), parent: objectsContainer);
            mine._rb.Velocity = Vector2.Left * _mineVelocity;
            mine.Shoot();
            yield return Pause(_minesInterval);
        }
        SetSpawnFinished();
    }
}

public class H_I_Wave : MineStream<Mine_CS>;

public class H_L_Wave : MineStream<FollowMine_CS>;
