namespace DuskQuirion.Game;

/// <summary>A wall that scrolls by with guns on it, which fire one after another. It works from its creation.</summary>
public sealed class W_A_Wave_CS : Formation
{
    const float BricksLife = 100;

    public float _speed;

    /// <summary>The pause after each gun's turn.</summary>
    public Vector2 _shootRandom;

    public required Base_Enemy_CS[] _enemies;
    public required W_Bricks_Movement_CS _bricks;

    public float GetSpeed() => _speed;

    /// <summary>Adds a second round of fire to the one that runs already.</summary>
    public override void Spawn() => StartRoutine(FireRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();

        // The bricks scroll on when the last gun is gone.
        _bricks.Node.Destroy(BricksLife);
        _bricks.SetSpeed(_speed);
        _bricks.Node.SetParent(null);

        CallAfter(_waveTime, SetSpawnFinished);
        foreach (var gun in _enemies)
        {
            gun.Move();
            gun.Node.SetParent(objectsContainer);
        }
        StartRoutine(FireRoutine());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        W_Bricks_Movement_CS.Scroll(Node, _speed);
    }

    IEnumerable<Wait> FireRoutine()
    {
        yield return Pause(_firstShotAtTime);
        for (var turn = 0; ; turn = (turn + 1) % _enemies.Length)
        {
            Fire(_enemies[turn]);
            yield return Pause(_shootRandom);
        }
    }
}
