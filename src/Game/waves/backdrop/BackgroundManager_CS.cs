namespace DuskQuirion.Game;

/// <summary>Sets up the level's backdrop, keeps things drifting over it, and flashes it when a ship is hit.</summary>
public sealed class BackgroundManager_CS : BackdropPart, IChoosesContent
{
    const float WideScreenShift = 1.5f;
    const float SpecialCloudHeight = -2.5f;
    const float ShowerChance = 0.03f;
    const int ShowerStars = 35;
    const float ShowerInterval = 0.16f;

    /// <summary>The first level's backdrops take turns from run to run, and the save keeps whose turn it is.</summary>
    public const int FirstLevelBackdrops = 3;

    /// <summary>For dark mode and the secret fight.</summary>
    [Alternatives] public required BackGroundCluster_CS darkBG;

    /// <summary>The candidates of each level. The first level shows its own in turn; the others pick one by chance.</summary>
    [Alternatives] public required BackGroundCluster_CS[] bgType1, bgType2, bgType3, bgType4, bgType5, bgType6, bgType7;

    /// <summary>The ordinary cloud, until the backdrop's own takes its place.</summary>
    public required BackgroundItem_CS? cloudsPref;

    public required Vector2 cloudsRandomY;
    public required Node kinetikLines;
    public required Node shootingStar;
    public required Node[] stars;
    public required BackgroundItem_CS[] mediumBodiesPref;
    public required Vector2 bodiesRandomInterval;
    public required Material _backgroundFlashMaterial;
    public required Color[] _flashColors;
    public required DuskQuirionBackgroundDistortion_CS _secretDistortion;

    Node bgItem = null!;
    Rng random = null!;
    bool specialClouds;
    float timeBetweenClouds;
    float timeBetweenBodies;
    int latestSpawned = -1;

    static GameManager_cs Run => GameManager_cs.Instance;
    static bool IsWideScreen => GameManager_cs.Is18_9;
    static bool IsSecretFight => Run.DQBossShouldPlay;
    static bool IsDark => IsSecretFight || Run.isDarkMode;
    static int Level => Run.currentLevel;

    public float NextFloat(float min, float max) => random.Range(min, max);

    public void StopKinetics() => CancelCall(LaunchKinetik);

    public void FlashBackground()
    {
        var material = _backgroundFlashMaterial;
        material.KillTweens();
        material.FlashColor = random.Pick(_flashColors);
        material.FlashTo(0.1f, 0.04f).Loops(2, LoopType.Yoyo).OnEnd(() => material.FlashAmount = 0);
    }

    /// <summary>Sends a moon or a planetoid past, never the same twice running, and keeps doing so.</summary>
    public void SpawnCelestialBody()
    {
        var index = random.Int(0, mediumBodiesPref.Length);
        latestSpawned = index == latestSpawned ? (index + 1) % mediumBodiesPref.Length : index;

        var position = new Vector2(Field.Max.X + 3, NextFloat(Field.Min.Y + 2, Field.Max.Y - 1));
        mediumBodiesPref[latestSpawned].Spawn(position, parent: bgItem).Init();
        timeBetweenBodies = random.Range(bodiesRandomInterval);
        CallAfter(timeBetweenBodies, SpawnCelestialBody);
    }

    protected override void OnCreate()
    {
        if (IsWideScreen)
            Node.X -= WideScreenShift;
    }

    protected override void OnStart()
    {
        random = new Rng(Rng.Decor.Int(0, 999_999));

        var backdrop = ChooseBackdrop().Spawn(Node);
        bgItem = backdrop.Node;
        var sky = IsWideScreen ? WidenSky() : bgItem.Get<SpriteRenderer>();
        StartClouds(backdrop.clouds);

        if (IsDark)
        {
            foreach (var layer in stars)
                layer.Active = false;
        }
        else
        {
            CallAfter(NextFloat(0.08f, 0.14f), LaunchKinetik);
            if (Level == 0)
                CallAfter(NextFloat(4, 17), ShootingStars);
        }

        if (IsSecretFight)
            _secretDistortion.Spawn(Node);

        foreach (var ship in Run.Ships)
            ship.OnPlayerDamage += FlashBackground;

        // A renderer takes a copy of the material that it is given, and the copy is the one to flash.
        sky.Material = _backgroundFlashMaterial;
        _backgroundFlashMaterial = sky.Material;
    }

    /// <summary>The dark backdrop, the first level's next in turn, or the candidates of a later level.</summary>
    public IEnumerable<object?> ChosenContent() =>
        IsDark ? [darkBG] : Level == 0 ? [bgType1[Run.dataManager.UpcomingBg(bgType1.Length)]] : Candidates;

    BackGroundCluster_CS[] Candidates => Level switch
    {
        0 => bgType1,
        1 => bgType2,
        2 => bgType3,
        3 => bgType4,
        4 => bgType5,
        5 => bgType6,
        _ => bgType7,
    };

    BackGroundCluster_CS ChooseBackdrop()
    {
        if (IsDark)
            return darkBG;

        return Level == 0 ? bgType1[Run.dataManager.NextBg(bgType1.Length)] : random.Pick(Candidates);
    }

    /// <summary>Moves the sky to an object of its own, so that stretching it leaves the backdrop's children alone.</summary>
    SpriteRenderer WidenSky()
    {
        var sky = bgItem.Get<SpriteRenderer>();
        sky.RemoveComponent();
        return Node.AddSprite("Background", sky.Sprite, sky.Order, bgItem.LocalPosition).InBackground().Scaled(1.3f, 1.2f);
    }

    /// <summary>Lays out two clouds, so that the level does not open on an empty sky. Their spacing sets the pace.</summary>
    void StartClouds(BackgroundItem_CS? cloud)
    {
        specialClouds = cloud != cloudsPref;
        if (specialClouds)
            cloudsRandomY = new Vector2(SpecialCloudHeight);
        cloudsPref = cloud;
        if (cloud is null)
            return;

        var first = PlaceCloud(cloud, -4);
        var second = PlaceCloud(cloud, specialClouds ? 22 : 8);
        timeBetweenClouds = (second.Node.X - first.Node.X) / first.GetSpeed();
        SpawnCloud();
    }

    BackgroundItem_CS PlaceCloud(BackgroundItem_CS template, float x)
    {
        var cloud = template.Spawn(bgItem);
        cloud.Node.LocalPosition = new Vector2(x, random.Range(cloudsRandomY));
        foreach (var item in cloud.Node.FindAllInChildren<BackgroundItem_CS>())
            item.Init();
        return cloud;
    }

    void SpawnCloud()
    {
        var x = specialClouds ? Field.Max.X * 7 - 6 : Field.Max.X * 2;
        cloudsPref!.Spawn(new Vector2(x, random.Range(cloudsRandomY)), parent: bgItem).Init();
        CallAfter(timeBetweenClouds * NextFloat(0.8f, IsDark ? 1.3f : 1.6f), SpawnCloud);
    }

    void LaunchKinetik()
    {
        kinetikLines.Spawn(PointIn(Field), parent: bgItem).LocalScale = new Vector2(NextFloat(0.5f, 1.2f));
        CallAfter(NextFloat(0.09f, 0.18f), LaunchKinetik);
    }

    void ShootingStars()
    {
        if (random.Chance(ShowerChance))
        {
            for (var i = 0; i < ShowerStars; i++)
                CallAfter(i * ShowerInterval, ShootStar);
        }
        else
        {
            ShootStar();
        }
        CallAfter(NextFloat(7, 12), ShootingStars);
    }

    void ShootStar() => shootingStar.Spawn(PointIn(Field.Grown(-0.5f)), parent: bgItem);

    Vector2 PointIn(Rect area) => area.PointAt(new Vector2(random.Value(), random.Value()));
}
