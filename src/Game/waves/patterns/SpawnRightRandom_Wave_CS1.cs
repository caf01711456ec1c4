namespace DuskQuirion.Game;

/// <summary>Groups that enter at the right edge, each a step lower than the last, and then from the top again.</summary>
public class SpawnRightRandom_Wave_CS1 : SpawnRightRandom_Wave_CS
{
    const float StepDown = 0.1f;

    /// <summary>The height of the last group; 0 before the first.</summary>
    float nextY;

    /// <summary>This pattern sets an enemy up where its template stands, and only then moves it to its entry.</summary>
    public override Base_Enemy_CS SpawnEnemy(Vector2 position)
    {
        var enemy = base.SpawnEnemy(_enemyPrefab.Node.LocalPosition);
        enemy.Node.Position = position;
        return enemy;
    }

    protected override Vector2 NextEntry()
    {
        nextY = nextY == 0 || nextY - StepDown < _bottomMargin ? _topMargin : nextY - StepDown;
        return new Vector2(OffRightEdge, nextY);
    }
}
