namespace DuskQuirion.Game;

/// <summary>
/// A formation that bobs as one block and fires from the middle outwards. The spawner's first position is the middle,
/// and the others go to the bottom and the top by turns.
/// </summary>
public class A3_Wave_CS : SetPieceWave
{
    const float BobHeight = 0.6f;

    /// <summary>Seconds after each step of a round of fire, and further seconds after the round.</summary>
    public float _shotsBetweenEnemies, _shotsCycles;

    readonly List<Base_Enemy_CS> _topEnemies = [], _bottomEnemies = [];
    Base_Enemy_CS? _middleEnemy;
    int counter;

    protected override void Enter()
    {
        Node.Get<GenericSpawner_CS>().SpawnEnemies(_enemyPrefab, SetEnemy);
        SetSpawnFinished();
        StartRoutine(FireRoutine());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        objectsContainer.Position = new Vector2(0, BobHeight * (float)Math.Sin(Time.Now));
    }

    void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.Move();
        if (counter == 0)
            _middleEnemy = enemy;
        else
            (counter % 2 == 1 ? _bottomEnemies : _topEnemies).Add(enemy);
        counter++;
    }

    IEnumerable<Wait> FireRoutine()
    {
        yield return Pause(_firstShotAtTime);
        while (true)
        {
            Fire(_middleEnemy);
            yield return Wait.Seconds(_shotsBetweenEnemies);
            foreach (var (top, bottom) in _topEnemies.Zip(_bottomEnemies))
            {
                Fire(top, bottom);
                yield return Wait.Seconds(_shotsBetweenEnemies);
            }
            yield return Wait.Seconds(_shotsCycles);
        }
    }
}
