namespace DuskQuirion.Game;

/// <summary>The lesson's cargo carrier: at half its life, without minions, and it never fires.</summary>
public sealed class Tutorial_big_Wave_CS : PatternWave<SpawnFromPoints_Wave_CS>
{
    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.SetLife(enemy.GetLife() / 2);
        if (_cargoWave)
            enemy.SetCargo(true);
        ((H1_big_Enemy)enemy).StopSpawns();
        enemy.Move();
    }
}
