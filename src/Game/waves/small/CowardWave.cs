namespace DuskQuirion.Game;

/// <summary>Enemies that dash in from the right edge, fire a few shots from where they stop, and dash out again.</summary>
public abstract class CowardWave : PatternWave<SpawnRightRandom_Wave_CS>
{
    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.Node.Get<Coward_Enemy_CS>().OnPositionReached += Fire;
        enemy.Move();
    }

    protected abstract IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy);

    protected static IEnumerable<Wait> Burst(Base_Enemy_CS enemy, int shots, Vector2 pause)
    {
        for (var shot = 0; shot < shots && enemy.Exists(); shot++)
        {
            enemy.Shoot();
            yield return Pause(pause);
        }
    }

    void Fire(Base_Enemy_CS enemy) => StartRoutine(FireRoutine(enemy));
}

/// <summary>Two shots each, the first on arrival.</summary>
public class A2_Wave_CS : CowardWave
{
    public required Base_Enemy_CS _enemy;

    public override void Spawn() => _spawnWave.SpawnEnemies(_enemy, SetEnemy);

    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy) => Burst(enemy, shots: 2, pause: new(0.5f, 1));
}

/// <summary>An even burst each, a moment after arrival.</summary>
public class F1_Wave_CS : CowardWave
{
    public int _shots = 4;
    public float _shotsInterval = 1;

    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        yield return Wait.For(Burst(enemy, _shots, new Vector2(_shotsInterval)));
    }
}
