namespace DuskQuirion.Game;

/// <summary>A wave's own set-up of an enemy that has just been spawned and initialised.</summary>
public delegate void SetEnemy(Base_Enemy_CS enemy);

/// <summary>A spawn pattern: it sits on a wave's object and decides where and when the enemies appear.</summary>
public interface IWaveBehaviour_CS
{
    void SpawnEnemies(Base_Enemy_CS enemy, SetEnemy? setFunc);
}
