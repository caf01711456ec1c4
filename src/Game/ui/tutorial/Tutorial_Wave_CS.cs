namespace DuskQuirion.Game;

/// <summary>The lesson's practice targets, which hold their fire until they are told otherwise.</summary>
public sealed class Tutorial_Wave_CS : PatternWave<SpawnFromPoints_Wave_CS>
{
    /// <summary>The range of seconds between two shots of one enemy.</summary>
    public Vector2 _shootRandom;

    public bool _shoot;

    public event Action<Base_Enemy_CS>? OnSpawn;

    public void SetShoot() => _shoot = true;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine(enemy));
        enemy.Move();
        OnSpawn?.Invoke(enemy);
    }

    IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            if (_shoot)
                enemy.Shoot();
            yield return Pause(_shootRandom);
        }
    }
}
