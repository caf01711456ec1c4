namespace DuskQuirion.Game;

/// <summary>How waves give their orders to enemies with two weapons.</summary>
public static class FireControl
{
    /// <summary>Weapon 0 or 1, with even chances.</summary>
    public static int EitherWeapon() => Rng.Game.Chance(0.5f) ? 0 : 1;

    extension(HeavyEnemy enemy)
    {
        /// <summary>Waits until its attack is over, or it is gone.</summary>
        public Wait AttackOver => Wait.While(() => enemy.Exists() && enemy.Shooting);
    }

    extension(Base_Wave_CS wave)
    {
        /// <summary>
        /// After the wave's first delay, orders attack after attack, with a pause from the end of each to the next.
        /// </summary>
        public void KeepAttacking(Base_Enemy_CS enemy, Vector2 pause, int attacks = int.MaxValue) =>
            wave.StartRoutine(AttackRoutine((HeavyEnemy)enemy, wave._firstShotAtTime, pause, attacks));

        /// <summary>
        /// After the wave's first delay, orders an attack with some chance after every pause, whatever is still running.
        /// </summary>
        public void AttackNowAndThen(Base_Enemy_CS enemy, Vector2 pause, float chance) =>
            wave.StartRoutine(ChanceRoutine((HeavyEnemy)enemy, wave._firstShotAtTime, pause, chance));
    }

    static IEnumerable<Wait> AttackRoutine(HeavyEnemy enemy, Vector2 first, Vector2 pause, int attacks)
    {
        yield return Wait.Seconds(Rng.Game.Range(first));
        for (var attack = 0; attack < attacks && enemy.Exists(); attack++)
        {
            if (!enemy.Shooting)
                enemy.Shoot(EitherWeapon(), null);
            yield return enemy.AttackOver;
            yield return Wait.Seconds(Rng.Game.Range(pause));
        }
    }

    static IEnumerable<Wait> ChanceRoutine(HeavyEnemy enemy, Vector2 first, Vector2 pause, float chance)
    {
        yield return Wait.Seconds(Rng.Game.Range(first));
        while (enemy.Exists())
        {
            if (Rng.Game.Chance(chance))
                enemy.Shoot(EitherWeapon(), null);
            yield return Wait.Seconds(Rng.Game.Range(pause));
        }
    }
}
