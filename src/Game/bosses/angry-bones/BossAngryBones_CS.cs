namespace DuskQuirion.Game;

/// <summary>A walking arsenal: six attacks, and now and then a few of its general weapons on top.</summary>
public partial class BossAngryBones_CS : RouletteBoss
{
    const int AllOut = 0, Helix = 1;
    const float CannonHeight = 0.5f;

    /// <summary>0 and 1 the missiles, 2 to 4 burst guns, 5 the spread, 6 and 7 a pair of weaving streams.</summary>
    public Base_eWeapon_CS[] weapons = [];
    public MachineGun_eWeapon_CS helixGun1 = null!, helixGun2 = null!;
    public Base_eWeapon_CS bigFragGun = null!, frontBombCannon = null!, meteoriteCannon = null!;
    public Base_eWeapon_CS rearRainCannon = null!, frontRainCannon = null!, orbitalGun = null!;
    public RoteatingGunAngryBones_CS frontMount = null!, rearMount = null!;
    public BonesOrbitalWeapon_CS orbitalMount = null!;
    public MeteorWave_CS meteoriteWave = null!;

    MeteorWave_CS? activeMeteors;
    bool isUsingCannon;

    public override int attackNumber => 6;

    protected override string BossName => "AngryBones";
    protected override DriftRules Drift => new(new(1, 0.8f), new(1, 1.3f), Period: 2.6f, SmoothTime: 1.3f);
    protected override (int, int)?[] RearAnswers => [(2, 5), (5, 2)];

    /// <summary>The percent chance of each general weapon to add a shot to an attack.</summary>
    protected virtual int shootChance => 5;

    /// <summary>Seconds added to the pause after every attack.</summary>
    protected virtual float ExtraRest => 0;

    bool IsBursting => helixGun1.Shooting || helixGun2.Shooting || IsShooting(2) || IsShooting(3) || IsShooting(4);

    protected override IEnumerable<Wait>? Attack(int index) => index switch
    {
        AllOut => AttackAllOut(),
        Helix => AttackHelix(),
        2 => AttackFrag(),
        3 => AttackFragBomb(),
        4 => AttackMeteorite(),
        5 => AttackRain(),
        _ => null,
    };

    protected override void AttackRoulette()
    {
        base.AttackRoulette();
        if (selectedAttack == Helix)
        {
            ShootSingleWeapon(0);
            ShootMissilePair();
        }
        else if (selectedAttack != AllOut)
        {
            RollExtraShots();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isUsingCannon)
            GlideTo(nextPos with { Y = CannonHeight }, 0.9f);
        if (!IsBursting)
            Sound.BonesMachinegunStop();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        orbitalMount.Node.Destroy();
        if (activeMeteors.Exists())
            activeMeteors.Node.Destroy();
        if (Life > 0)
            return;

        // A big meteor breaks into fragments from the pool, which may stand before it; a second sweep catches them.
        MeteorsPooling_CS.DeactivateMeteors();
        MeteorsPooling_CS.DeactivateMeteors();
    }

    protected void ShootSingleWeapon(int n) => weapons[n].Fire(n == 7 ? setInverseHelix : null);

    /// <summary>Fires weapons to the rattle of the machine gun.</summary>
    protected void ShootLoudly(params ReadOnlySpan<int> indices)
    {
        foreach (var n in indices)
            ShootSingleWeapon(n);
        Sound.BonesMachinegunStart();
    }

    protected void ShootMissilePair()
    {
        ShootSingleWeapon(0);
        CallAfter(0.5f, ShootSecondMissile);
    }

    static void setInverseHelix(EnemyBullet_CS bullet) => ((Sinusoide_eBullet_CS)bullet).SetInverse(true);

    void ShootSecondMissile() => ShootSingleWeapon(1);

    bool IsShooting(int n) => weapons[n] is MachineGun_eWeapon_CS { Shooting: true };

    void RollExtraShots()
    {
        for (var i = 0; i < weapons.Length; i++)
        {
            if (Rng.Game.Int(0, 100) >= shootChance)
                continue;
            switch (i)
            {
                case 0 or 1:
                    ShootMissilePair();
                    return;
                case 2 or 3 or 4:
                    ShootLoudly(2, 3, 4);
                    return;
                case 6 or 7:
                    ShootLoudly(i);
                    break;
            }
        }
    }
}
