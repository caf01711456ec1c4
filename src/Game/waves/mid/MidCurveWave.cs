namespace DuskQuirion.Game;

/// <summary>Mid enemies that swing through the field on an arc, mirrored for those from the top.</summary>
public abstract class MidCurveWave : PointsWave
{
    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop)
    {
        enemy.Node.Get<Curve_Enemy_CS>().SetFromTop(fromTop);
        enemy.Move();
    }
}

public class D2_mid_Wave_CS : MidCurveWave
{
    public float _shootProb;

    /// <summary>The range of seconds after each chance of an attack.</summary>
    public Vector2 _shootRandomTime;

    protected override void SetEnemy(Base_Enemy_CS enemy) => this.AttackNowAndThen(enemy, _shootRandomTime, _shootProb);
}

/// <summary>They mostly fire their second weapon, and otherwise their first one twice.</summary>
public class E2_mid_Wave_CS : MidCurveWave
{
    const float SecondWeaponChance = 0.7f;

    /// <summary>The range of seconds after the second weapon, and after a pair of the first.</summary>
    public Vector2 _randShoots;

    /// <summary>Seconds after each attack of a pair.</summary>
    public float _w1_interval;

    protected override void SetEnemy(Base_Enemy_CS enemy) => StartRoutine(Shoot((HeavyEnemy)enemy));

    IEnumerable<Wait> Shoot(HeavyEnemy enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            if (Rng.Game.Chance(SecondWeaponChance))
                enemy.Shoot(1, null);
            else
                yield return Wait.For(ShootPair(enemy));
            yield return Pause(_randShoots);
        }
    }

    IEnumerable<Wait> ShootPair(HeavyEnemy enemy)
    {
        for (var attack = 0; attack < 2 && enemy.Exists(); attack++)
        {
            enemy.Shoot(0, null);
            yield return enemy.AttackOver;
            yield return Wait.Seconds(_w1_interval);
        }
    }
}
