/*
 * Varies the inherited attacks: three overrides fire something extra and then wait for the base
 * version, while ShootNextWeapon is written anew with its own order and timing. The second missile
 * of a pair runs on its own timer, so it does not delay the base attack.
 */
namespace DuskQuirion.Game;

/// <summary>Adds missiles or a weaving stream to half of its attacks, and rests a little longer for it.</summary>
public sealed class DarkAngryBones_CS : BossAngryBones_CS
{
    protected override string BossName => "DarkAngryBones";
    protected override int shootChance => 6;
    protected override float ExtraRest => 0.2f;

    protected override IEnumerable<Wait> ShootNextWeapon()
    {
        ShootSingleWeapon(0);
        yield return Wait.Seconds(ChainStep);
        ShootLoudly(1, 2);
        yield return Wait.Seconds(ChainStep);
        ShootLoudly(3);
        yield return Wait.Seconds(ChainStep);
        foreach (var n in (int[])[4, 0, 1])
        {
            ShootSingleWeapon(n);
            yield return Wait.Seconds(ChainStep);
        }
        attacking = true;
        ShootLoudly(6, 7);
        yield return Wait.Seconds(1.3f);
        // Counted from the first missile, the two streams come at 4.2 seconds, this last shot at
        // 5.5 and the end at 6.1.
        ShootSingleWeapon(5);
        yield return Wait.Seconds(0.6f);
    }

    protected override IEnumerable<Wait> AttackHelix()
    {
        ShootMissilePair();
        yield return Wait.For(base.AttackHelix());
    }

    protected override IEnumerable<Wait> AttackFragBomb()
    {
        ShootMissilePair();
        yield return Wait.For(base.AttackFragBomb());
    }

    protected override IEnumerable<Wait> AttackRain()
    {
        // Int leaves out its upper bound, so this gives 7 or 6, one of the two streams.
        ShootLoudly(7 - Rng.Game.Int(0, 2));
        yield return Wait.For(base.AttackRain());
    }
}
