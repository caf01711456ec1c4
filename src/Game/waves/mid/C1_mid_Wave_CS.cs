namespace DuskQuirion.Game;

/// <summary>Enemies that fire now and then while they creep in, and fall silent when they charge.</summary>
public class C1_mid_Wave_CS : PointsWave
{
    public float _shootProb;

    /// <summary>The range of seconds before each chance of an attack.</summary>
    public Vector2 _shootRandom;

    /// <summary>Further seconds after an attack.</summary>
    public float _bulletsInterval;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine((HeavyEnemy)enemy));
        enemy.Move();
    }

    IEnumerable<Wait> FireRoutine(HeavyEnemy enemy)
    {
        var flight = enemy.Node.Get<Accelleration_Enemy_CS>();
        while (true)
        {
            yield return Pause(_shootRandom);
            if (flight.Accellerating || !enemy.Exists())
                yield break;
            if (!Rng.Game.Chance(_shootProb) || !enemy._renderer.IsVisible)
                continue;

            enemy.Shoot(FireControl.EitherWeapon(), null);
            yield return Wait.Seconds(_bulletsInterval);
        }
    }
}
