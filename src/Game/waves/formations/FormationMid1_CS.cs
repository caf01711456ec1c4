namespace DuskQuirion.Game;

/// <summary>Two mid ships dart in, fire once and withdraw. Then two more do, the other way up.</summary>
public sealed class FormationMid1_CS : Formation
{
    public required Node _spawnTop, _spawnBottom;
    public required Sinusoide_mid_Formation6_Enemy _sinusoideShotEnemy;
    public required Machinegun_mid_Formation6_Enemy _machinegunEnemy;

    /// <summary>The longest that the second pair waits for the first to go.</summary>
    public float _timeForSecWave;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    static void OnPosition(Base_Enemy_CS enemy) => ((Base_Mid_Enemy_CS)enemy).Shoot(0, null);

    IEnumerable<Wait> SpawnRoutine()
    {
        yield return StartGate();
        yield return Outlast(_timeForSecWave, SpawnEnemies(_sinusoideShotEnemy, _machinegunEnemy));
        SpawnEnemies(_machinegunEnemy, _sinusoideShotEnemy);
        SetSpawnFinished();
    }

    Base_Mid_Enemy_CS[] SpawnEnemies(Base_Mid_Enemy_CS topEnemy, Base_Mid_Enemy_CS bottomEnemy)
    {
        Base_Mid_Enemy_CS[] pair = [SpawnEnemy(topEnemy, _spawnTop.Position), SpawnEnemy(bottomEnemy, _spawnBottom.Position)];
        foreach (var enemy in pair)
        {
            enemy.Node.Get<Coward_Enemy_CS>().OnPositionReached += OnPosition;
            enemy.Move();
        }
        return pair;
    }
}
