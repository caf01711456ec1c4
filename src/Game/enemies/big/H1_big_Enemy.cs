namespace DuskQuirion.Game;

/// <summary>The great carrier. Cargo or not, it drops as many minions as may live.</summary>
public sealed class H1_big_Enemy : Carrier
{
    /// <summary>It ignores all further orders to drop minions.</summary>
    public void StopSpawns() => _spawnEnemies = false;

    public override void Move()
    {
        StartRoutine(StockPool());
        base.Move();
        _spawnsPerAttack = _spawns;
    }
}
