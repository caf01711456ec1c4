namespace DuskQuirion.Game;

/// <summary>Structures that drift in from fixed points and fire as they go.</summary>
public abstract class HazardWave : PointsWave
{
    /// <summary>The range of seconds between a hazard's shots.</summary>
    public Vector2 _shootRandom;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine(enemy));
        enemy.Move();
    }

    protected virtual IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy) => FireRoutine(enemy, _shootRandom);
}

/// <summary>It spawns the pattern's own template.</summary>
public class H_A_Wave : HazardWave
{
    public override void Spawn() => _spawnWave.SpawnEnemies(SetEnemy);
}

/// <summary>The first shot comes after an ordinary pause.</summary>
public class H_B_Wave : HazardWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        while (true)
        {
            yield return Pause(_shootRandom);
            if (!enemy.Exists())
                yield break;
            enemy.Shoot();
        }
    }
}

/// <summary>Each hazard is told to fire once.</summary>
public class H_C_Wave : HazardWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        if (enemy.Exists())
            enemy.Shoot();
    }
}

public class H_E_Wave : HazardWave;

/// <summary>A pause begins when all three towers have had their turn.</summary>
public class H_F_Wave : HazardWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            enemy.Shoot();
            yield return Wait.While(() => enemy.Exists() && ((H_F_CS)enemy).Shooting);
            yield return Pause(_shootRandom);
        }
    }
}

/// <summary>It spawns the pattern's own template, and turns each hazard to face left.</summary>
public class H_G_Wave : H_B_Wave
{
    public override void Spawn() => _spawnWave.SpawnEnemies(SetEnemy);

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.Node.Right = Vector2.Left;
        base.SetEnemy(enemy);
    }
}

/// <summary>Its hazards time their own fire.</summary>
public class H_H_Wave : HazardWave
{
    protected override void SetEnemy(Base_Enemy_CS enemy) => enemy.Move();
}
