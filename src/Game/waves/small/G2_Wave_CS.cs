namespace DuskQuirion.Game;

/// <summary>A group sets off together, stops in a staggered line, fires one shot each, and turns back.</summary>
public class G2_Wave_CS : PointsWave
{
    public required Base_Enemy_CS _enemy;

    /// <summary>The range of seconds from an enemy's stop to its shot.</summary>
    public Vector2 _shootRandom;

    /// <summary>The first leg of a group's first enemy, and how much shorter each next one's is.</summary>
    public float _maxMoveFor = 5, _moveForStep = 1;

    public override void Spawn() => _spawnWave.SpawnEnemies(_enemy, SetEnemy);

    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop)
    {
        var path = enemy.Node.Get<RectAngle_Enemy_CS>();
        path._fromTop = fromTop;
        path.OnStop += OnStop;
    }

    protected override void OnGroupSpawned(List<Base_Enemy_CS> group)
    {
        foreach (var (place, enemy) in group.Where(enemy => enemy.Exists()).Index())
        {
            enemy.Node.Get<RectAngle_Enemy_CS>()._moveFor = _maxMoveFor - place * _moveForStep;
            enemy.Move();
        }
    }

    void OnStop(Base_Enemy_CS enemy) => StartRoutine(FireRoutine(enemy));

    IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_shootRandom);
        if (enemy.Exists())
            enemy.Shoot();
    }
}
