namespace DuskQuirion.Game;

/// <summary>Enemies that come from the right edge and fire as they fly.</summary>
public abstract class RightEdgeWave : PatternWave<SpawnRightRandom_Wave_CS>
{
    /// <summary>The range of seconds after each shot.</summary>
    public Vector2 _shootRandom;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine(enemy));
        enemy.Move();
    }

    protected abstract IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy);
}

/// <summary>The wait for the first shot comes before every shot.</summary>
public class B2_Wave_CS : RightEdgeWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        while (true)
        {
            yield return Pause(_firstShotAtTime);
            if (!enemy.Exists())
                yield break;
            enemy.Shoot();
            yield return Pause(_shootRandom);
        }
    }
}

/// <summary>Groups that weave in step, and fire only now and then.</summary>
public class G1_Wave_CS : RightEdgeWave
{
    public float _shootProb;

    protected override void OnGroupSpawned(List<Base_Enemy_CS> group) => WeaveInStep(group);

    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            if (Rng.Game.Chance(_shootProb))
                enemy.Shoot();
            yield return Pause(_shootRandom);
        }
    }
}

/// <summary>An enemy's first shot in the left half of the field is its last.</summary>
public class H2_Wave_CS : RightEdgeWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            enemy.Shoot();
            if (enemy.Node.X <= 0)
                yield break;
            yield return Pause(_shootRandom);
        }
    }
}
