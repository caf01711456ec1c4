namespace DuskQuirion.Game;

/// <summary>Enemies that fire while they creep in, and fall silent when they bolt.</summary>
public class D2_Wave_CS : PointsWave
{
    public Vector2 _shootRandom;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        var flight = enemy.Node.Get<Accelleration_Enemy_CS>();
        StartRoutine(FireRoutine(enemy, _shootRandom, goesOn: () => !flight.Accellerating));
        enemy.Move();
    }
}
