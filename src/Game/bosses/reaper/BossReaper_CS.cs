/*
 * Gives the boss a row of guns that stand in front of its own health. DecreaseLife sends each hit
 * to the first gun still alive and reaches the body only when none is left. AttackRoulette follows
 * the same split: while guns live it fires one to three of them per cycle, and afterwards it
 * starts one of the body's two attacks. weaponsHealth is shared by damage, gun choice, sound and
 * the health share, and its indexes match weapons and weaponsSprites.
 */
namespace DuskQuirion.Game;

/// <summary>Its guns soak up all damage, one after another. Only with the last one gone does the body itself attack.</summary>
public partial class BossReaper_CS : DriftingBoss
{
    /// <summary>What <see cref="DriftingBoss.selectedAttack"/> says of a cycle in which guns fire.</summary>
    public const int GunCycle = attackNumber;

    /// <summary>
    /// An index into weapons, also read for the gatling sound, so there have to be at least five
    /// guns.
    /// </summary>
    protected const int SweepingGun = 4;
    const float CycleSeconds = 2.1f;
    const int MostGunsAtOnce = 3;

    /// <summary>In the order in which they are shot off.</summary>
    public Base_eWeapon_CS[] weapons = [];
    public SpriteRenderer[] weaponsSprites = [];
    public RoteatingGunShadow_CS sweepMount = null!;

    protected float weaponsMaxHealth = 325;

    /// <summary>Percent, for each gun in each cycle.</summary>
    protected float weaponAttackChance = 25;

    float[] weaponsHealth = [];
    int attackingWeapons;

    protected override string BossName => "Reaper";
    protected override DriftRules Drift => new(new(1, 0.7f), new(1, 0.9f), Period: 2.6f, SmoothTime: 1.1f);
    protected override float FirstPickDelay => CycleSeconds;
    protected virtual bool IsGatlingHeard => IsBursting(0) || IsBursting(1) || IsBursting(SweepingGun);

    /// <summary>
    /// Counts guns and body as one pool. Five guns of 325 would add 1625 to maxHp; a gun shot down
    /// to -20 counts as 0, so overkill takes nothing from the rest.
    /// </summary>
    public override float getHpPercentage() =>
        (actualHp + weaponsHealth.Sum(health => MathF.Max(health, 0))) / (maxHp + weapons.Length * weaponsMaxHealth);

    public override void DecreaseLife(float damage, int playerIdx)
    {
        if (_invincible || playerIdx < 0)
            return;

        var gun = Array.FindIndex(weaponsHealth, health => health > 0);
        if (gun < 0)
        {
            base.DecreaseLife(damage, playerIdx);
            return;
        }

        // Damage beyond a gun's health is lost: a hit of 50 on a gun with 20 left does not touch
        // the next one.
        weaponsHealth[gun] -= damage;
        if (weaponsHealth[gun] <= 0)
        {
            ExplosionsPooling_CS.GetExplosion(EnemySize.Medium, playerIdx).Node.Position = weaponsSprites[gun].Node.Position;
            weaponsSprites[gun].Node.Destroy();
            // Fewer guns fire more often: from 25 percent, two lost guns bring each of the others
            // to 35.
            weaponAttackChance += 5;
        }
        Level.GetPlayer(playerIdx).enemyHit(damage);
        // Zero damage runs the base's handling of a hit without costing the body health.
        base.DecreaseLife(0, playerIdx);
    }

    protected override void OnStart()
    {
        // Filled before base.OnStart, so that health is complete for whatever that starts.
        weaponsHealth = [.. weapons.Select(_ => weaponsMaxHealth)];
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SteerBodyAttack();
        // One of the two sound calls is made every frame, so both have to bear repetition.
        if (IsGatlingHeard)
            Sound.ShadowGatlingStart();
        else
            Sound.ShadowGatlingStop();
    }

    /// <summary>A ship that comes into its part of the field is crowded out again.</summary>
    protected override void NewRandomPos()
    {
        var ship = NearestPlayer.Node.Position;
        // With a right edge of 8, a ship at 1.6 or beyond becomes the target itself; otherwise the
        // spot lies between 2 and 8.2.
        nextPos = ship.X >= 0.2f * maximumMovement.X ? ship : new Vector2(
            Rng.Game.Range(0.25f * maximumMovement.X, maximumMovement.X + 0.2f),
            Rng.Game.Range(minimumMovement.Y, maximumMovement.Y));
    }

    protected override void AttackRoulette()
    {
        _invincible = false;
        for (var i = 0; i < weapons.Length && attackingWeapons < MostGunsAtOnce; i++)
        {
            var isDrawn = weaponAttackChance > Rng.Game.Int(0, 100);
            // If no gun was drawn, the last one fires anyway. Guns are lost in index order, so the
            // last is alive as long as any is, and a gun cycle is never empty.
            if (weaponsHealth[i] > 0 && (isDrawn || attackingWeapons == 0 && i == weapons.Length - 1))
                ShotWeapon(i);
        }

        if (attackingWeapons > 0)
        {
            BeginAttack(GunCycle);
            EndAttack(CycleSeconds);
            return;
        }
        BeginAttack(Rng.Game.Int(0, attackNumber));
        StartRoutine(selectedAttack == 0 ? AttackFlame() : AttackCharge());
    }

    protected bool IsBursting(int gun) => weaponsHealth[gun] > 0 && weapons[gun] is MachineGun_eWeapon_CS { Shooting: true };

    void ShotWeapon(int n)
    {
        if (n == SweepingGun)
        {
            sweepMount.Fire();
            CallAfter(0.4f, GatlingShoot);
        }
        else
        {
            weapons[n].Fire();
        }
        attackingWeapons++;
        // The 1.5 s must stay below CycleSeconds, or guns of the last cycle would still count
        // against the limit in the next.
        CallAfter(1.5f, DecreaseAttackingWeapons);
    }

    void GatlingShoot()
    {
        // The gun may have been shot off during the 0.4 s since the mount started.
        if (weapons[SweepingGun].Exists())
            weapons[SweepingGun].Fire();
    }

    void DecreaseAttackingWeapons() => attackingWeapons--;
}
