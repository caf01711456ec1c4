/*
 * Scripts the attacks as coroutines: each fires its weapons, mostly between poses and timed waits,
 * and hands over to EndAttack through Rest. Attack picks one by index and creates it. A cannon
 * attack turns its mounts, holds the brace pose in TakeAim and passes CannonShooted to Fire, which
 * adds the sound and the gesture to the shot. Flags, poses and mounts set on the way have to be
 * put back before the end; OnFrame, for one, holds the boss at CannonHeight for as long as
 * isUsingCannon is set.
 */
namespace DuskQuirion.Game;

public partial class BossAngryBones_CS
{
    /// <summary>Seconds between two weapons of the all-out attack.</summary>
    protected const float ChainStep = 0.7f;

    const float AimSeconds = 1.6f;
    const float Skywards = -30;

    /// <summary>Every general weapon in turn.</summary>
    protected virtual IEnumerable<Wait> ShootNextWeapon()
    {
        // Six steps of 0.7 seconds take 4.2; then 6 and 7 fire together, and the last wait of 1.7
        // brings the whole to 5.9 seconds.
        for (var nextAttack = 0; nextAttack < 6; nextAttack++)
        {
            if (nextAttack is 2 or 3 or 5)
                ShootLoudly(nextAttack);
            else
                ShootSingleWeapon(nextAttack);
            yield return Wait.Seconds(ChainStep);
        }
        attacking = true;
        ShootLoudly(6, 7);
        yield return Wait.Seconds(ChainStep + 1);
    }

    protected virtual IEnumerable<Wait> AttackHelix()
    {
        HoldPose(BossPoses.Firing, true);
        helixGun1.Fire();
        helixGun2.Fire(setInverseHelix);
        Sound.BonesMachinegunStart();
        yield return Wait.Seconds(2.1f);
        HoldPose(BossPoses.Firing, false);
        Rest(1.5f, 2.5f);
    }

    protected virtual IEnumerable<Wait> AttackFragBomb()
    {
        isUsingCannon = true;
        frontMount.Fire(0);
        yield return Wait.For(TakeAim());
        frontBombCannon.Fire(CannonShooted);
        yield return Wait.Seconds(1.2f);
        isUsingCannon = false;
        frontMount.StopFiring();
        Rest(1.5f, 2.8f);
    }

    /// <summary>Two shells go up, and come down again from the gun in orbit.</summary>
    protected virtual IEnumerable<Wait> AttackRain()
    {
        frontMount.Fire(Skywards);
        rearMount.Fire(Skywards);
        yield return Wait.For(TakeAim());
        frontRainCannon.Fire(CannonShooted);
        yield return Wait.Seconds(0.15f);
        rearRainCannon.Fire(CannonShooted);
        yield return Wait.Seconds(1.75f);
        // Counted from the start of the attack, the shells leave at 1.6 and 1.75 seconds, the gun
        // dips into view at 3.5 and fires at 5.
        orbitalMount.Descend();
        yield return Wait.Seconds(1.5f);
        frontMount.StopFiring();
        rearMount.StopFiring();
        orbitalGun.Fire(OrbitalShooted);
        Rest(3.2f, 6);
    }

    static void SetBigFrag(EnemyBullet_CS bullet) => ((FragShot_eBullet_CS)bullet).ForceExplodeOutScreen(true);

    static void ClearTrail(EnemyBullet_CS bullet) => bullet.Node.FindInChildren<Trail>()?.Clear();

    static void OrbitalShooted(EnemyBullet_CS bullet)
    {
        ClearTrail(bullet);
        Sound.CannonAngryBonesFall();
    }

    void CannonShooted(EnemyBullet_CS bullet)
    {
        ClearTrail(bullet);
        Sound.CannonAngryBonesShoot();
        Gesture(BossPoses.Strike);
    }

    IEnumerable<Wait> AttackAllOut()
    {
        attacking = false;
        HoldPose(BossPoses.Firing, true);
        yield return Wait.For(ShootNextWeapon());
        HoldPose(BossPoses.Firing, false);
        Rest(1.5f, 2.7f);
    }

    IEnumerable<Wait> AttackFrag()
    {
        bigFragGun.Fire(SetBigFrag);
        Rest(3.8f, 4.5f);
        // The yield makes this an iterator, as Attack expects; the script itself is over as soon
        // as the gun is fired.
        yield break;
    }

    IEnumerable<Wait> AttackMeteorite()
    {
        isUsingCannon = true;
        frontMount.Fire(Skywards);
        yield return Wait.For(TakeAim());
        meteoriteCannon.Fire(CannonShooted);
        yield return Wait.Seconds(1.8f);
        frontMount.StopFiring();
        attacking = isUsingCannon = false;
        activeMeteors = meteoriteWave.Spawn(Node.Parent);
        yield return Wait.Seconds(1);
        Rest(1.7f, 2.5f);
    }

    IEnumerable<Wait> TakeAim()
    {
        HoldPose(BossPoses.Brace, true);
        yield return Wait.Seconds(AimSeconds);
        HoldPose(BossPoses.Brace, false);
    }

    /// <summary>
    /// With an ExtraRest of 0.2, a call of Rest(1.5f, 2.5f) asks for a pause between 1.7 and 2.7
    /// seconds.
    /// </summary>
    void Rest(float least, float most) => EndAttack((least + ExtraRest, most + ExtraRest));
}
