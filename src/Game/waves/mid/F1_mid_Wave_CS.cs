namespace DuskQuirion.Game;

/// <summary>Enemies that dash in, attack twice from where they stop, and dash out again.</summary>
public class F1_mid_Wave_CS : PointsWave
{
    /// <summary>The range of seconds after each attack.</summary>
    public Vector2 _randomShoot;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.Node.Get<Coward_Enemy_CS>().OnPositionReached += Fire;
        enemy.Move();
    }

    void Fire(Base_Enemy_CS enemy) => this.KeepAttacking(enemy, _randomShoot, attacks: 2);
}
