namespace DuskQuirion.Game;

/// <summary>Weaving enemies whose shells burst on screen. The wait for the first shot comes before every chance of one.</summary>
public class C2_mid_Wave_CS : PointsWave
{
    public float _shootProb;

    /// <summary>The range of further seconds after an attack.</summary>
    public Vector2 _shootRandom;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine((HeavyEnemy)enemy));
        enemy.Move();
    }

    IEnumerable<Wait> FireRoutine(HeavyEnemy enemy)
    {
        while (true)
        {
            yield return Pause(_firstShotAtTime);
            if (!enemy.Exists())
                yield break;
            if (!Rng.Game.Chance(_shootProb))
                continue;

            var weapon = FireControl.EitherWeapon();
            enemy.Shoot(weapon, weapon == 1 ? FragShot_eBullet_CS.KeepOnScreen : null);
            yield return Pause(_shootRandom);
        }
    }
}
