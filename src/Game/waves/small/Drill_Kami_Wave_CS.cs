namespace DuskQuirion.Game;

/// <summary>A salvo of drills, all launched at once.</summary>
public class Drill_Kami_Wave_CS : SetPieceWave
{
    protected override void Enter()
    {
        Node.Get<GenericSpawner_CS>().SpawnEnemies(_enemyPrefab, enemy => enemy.Move());
        SetSpawnFinished();
    }
}
