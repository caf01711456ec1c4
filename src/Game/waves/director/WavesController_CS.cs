namespace DuskQuirion.Game;

/// <summary>Paces a level: wave after wave until the level's time is spent, then the boss.</summary>
public sealed partial class WavesController_CS : Component, IChoosesContent
{
    public const string BigWavesFolder = "Waves/Big/Old";
    public const string MediumWavesFolder = "Waves/Medium/Old";
    public const string SmallWavesFolder = "Waves/Small/Old";
    public const string HazardsFolder = "Waves/Hazards";

    // The first level's pools, its own and the next two, whose waves it plays at its calm for a pilot fresh from the lesson.
    public const string FirstLevelBigWavesFolder = "Waves/Big/FirstLevel";
    public const string FirstLevelMediumWavesFolder = "Waves/Medium/FirstLevel";
    public const string FirstLevelSmallWavesFolder = "Waves/Small/FirstLevel";
    public const string FirstLevelHazardsFolder = "Waves/Hazards/FirstLevel";

    /// <summary>Where a level's pools are filled from: the big, medium and small waves, and the hazards.</summary>
    public readonly record struct Folders(string Big, string Medium, string Small, string Hazards)
    {
        public string[] Waves => [Big, Medium, Small];
    }

    /// <summary>The first level takes its waves from folders of its own.</summary>
    public static Folders FoldersOf(int level) => level == 0
        ? new(FirstLevelBigWavesFolder, FirstLevelMediumWavesFolder, FirstLevelSmallWavesFolder, FirstLevelHazardsFolder)
        : new(BigWavesFolder, MediumWavesFolder, SmallWavesFolder, HazardsFolder);

    const int Pools = 7;
    const int MostWavesBeforeAPick = 2;
    const int FurthestPool = 2;
    const float QuietBeforeCargo = 5;
    const float FirstWaveShare = 0.7f;
    const float PaceStep = 0.1f;

    /// <summary>The more dice, the more rarely a wave comes from another level's pool.</summary>
    public int _dices = 10;

    /// <summary>Seconds of wave time before the boss. Waiting for a crowded field to thin out does not count.</summary>
    public float LEVEL_TIME = 85;

    ILookup<int, Base_Wave_CS> _hazardsByLevel = null!;
    List<Base_Wave_CS>[] _wavesByLevel = [];
    Node _smallWavesContainer = null!, _mediumWavesContainer = null!, _bigWavesContainer = null!, _hazardsContainer = null!;
    Base_Wave_CS? _lastWave;
    int _wavesCounter;

    /// <summary>The pool of the last pick; -1 before the first.</summary>
    int _choosed = -1;

    /// <summary>Shortens the waves' budgets while the field is empty and stretches them while it is crowded.</summary>
    float waveTimeMultiplier = 1;

    /// <summary>The live waves, the hazard included.</summary>
    public int ActiveWaves => WavesCount + (_activeHazard.Exists() ? 1 : 0);

    /// <summary>The live waves without the hazard. Set pieces hold their start while this is above 1.</summary>
    public int WavesCount => _smallWavesContainer.ChildCount + _mediumWavesContainer.ChildCount + _bigWavesContainer.ChildCount;

    static int CurrentLevel => LevelManager_CS.Instance.GetCurrentLevel();

    bool HasRoomForMedium => _mediumWavesContainer.ChildCount <= 1;
    bool HasRoomForBig => _bigWavesContainer.ChildCount == 0;

    public void StartSpawn()
    {
        var game = GameManager_cs.Instance;
        if (game.DQBossShouldPlay)
            StartRoutine(SecretBossRoutine());
        if (game.isDarkMode)
            StartRoutine(DarkModeRoutine());
        if (game.DQBossShouldPlay || game.isDarkMode)
            return;

        StartRoutine(WavesRoutine());
        StartRoutine(MeteorsRoutine());
        StartRoutine(SingleMeteorRoutine());
        StartRoutine(CargoRoutine());
        StartRoutine(HazardRoutine());
    }

    /// <summary>Starts nothing more. The waves that are alive go on by themselves.</summary>
    public void Stop() => StopRoutines();

    /// <summary>Fills every pool again, from the level's folders.</summary>
    public void InitializeWaves()
    {
        var folders = FoldersOf(GameManager_cs.Instance.currentLevel);
        var waves = folders.Waves.SelectMany(Resources.LoadAll<Base_Wave_CS>).ToLookup(wave => wave.Level);
        _wavesByLevel = [.. Enumerable.Range(0, Pools).Select(level => waves[level].ToList())];
        _hazardsByLevel = Resources.LoadAll<Base_Wave_CS>(folders.Hazards).ToLookup(wave => wave.Level);
    }

    /// <summary>Spawns a wave template as one of the level's live waves, and starts it.</summary>
    public Base_Wave_CS Launch(Base_Wave_CS template, bool cargo = false)
    {
        var wave = template.Spawn(template.Type switch
        {
            WaveType.Small => _smallWavesContainer,
            WaveType.Medium => _mediumWavesContainer,
            WaveType.Big => _bigWavesContainer,
            _ => _hazardsContainer,
        });
        if (cargo)
            wave.SetCargo(true);
        wave.Spawn();
        return wave;
    }

    protected override void OnCreate()
    {
        _bossPresentation = Resources.Load<BossPresentation_CS>("BossPresentation").Spawn().Inactive();
        _smallWavesContainer = Node.AddChild("SmallWavesContainer");
        _mediumWavesContainer = Node.AddChild("MediumWavesContainer");
        _bigWavesContainer = Node.AddChild("BigWavesContainer");
        _hazardsContainer = Node.AddChild("HazardWavesContainer");
        InitializeWaves();
        _cargoTime = Rng.Game.Range(25, 30);
    }

    IEnumerable<Wait> WavesRoutine()
    {
        var elapsedTime = 0f;
        while (elapsedTime < LEVEL_TIME)
        {
            yield return Wait.While(() => ActiveWaves > MostWavesBeforeAPick);

            if (PickWave(elapsedTime) is not { } template)
            {
                yield return Wait.Seconds(1);
                elapsedTime += 1;
                continue;
            }

            AdjustPace(liveWaves: WavesCount + _hazardsContainer.ChildCount + 1);
            var wave = Launch(template);
            for (var waveElapsedTime = 0f; wave.Exists() && !wave.WaveFinished && waveElapsedTime < BudgetOf(wave);)
            {
                waveElapsedTime += Time.Delta;
                elapsedTime += Time.Delta;
                yield return Wait.EndOfFrame;
            }
            _wavesCounter++;
            _hazardJustSpawned = false;
        }

        yield return Wait.For(EndWavesPhase());
    }

    /// <summary>Takes a wave out of a pool near the level's own; null if that pool has none that fits now.</summary>
    Base_Wave_CS? PickWave(float elapsedTime)
    {
        var offset = Enumerable.Range(0, _dices).Sum(_ => Rng.Game.Int(-6, 7)) / _dices;
        _choosed = Math.Clamp(CurrentLevel + Math.Clamp(offset, -FurthestPool, FurthestPool), 0, Pools - 1);
        if (_wavesByLevel[_choosed].Count == 0)
            InitializeWaves();

        var candidates = _wavesByLevel[_choosed].ToList();
        candidates.Shuffle();
        var cargoIsNear = elapsedTime > _cargoTime - QuietBeforeCargo && elapsedTime <= _cargoTime;
        var pick = candidates.Find(wave => wave != _lastWave && wave.Type switch
        {
            WaveType.Small => true,
            WaveType.Medium => HasRoomForMedium,
            WaveType.Big => HasRoomForBig && !cargoIsNear,
            _ => false,
        });

        if (pick is not null)
            _wavesByLevel[_choosed].Remove(_lastWave = pick);
        return pick;
    }

    /// <summary>What a pool holds in this level now, its hazards last.</summary>
    internal IEnumerable<Base_Wave_CS> PoolOf(int pool) => _wavesByLevel[pool].Concat(_hazardsByLevel[pool]);

    void AdjustPace(int liveWaves) =>
        waveTimeMultiplier = Math.Clamp(waveTimeMultiplier + (liveWaves <= 2 ? -PaceStep : PaceStep), 1 - PaceStep, 1 + PaceStep);

    /// <summary>A cargo wave or a hazard that turns up during the wait doubles it.</summary>
    float BudgetOf(Base_Wave_CS wave) => wave.WaveTime * waveTimeMultiplier
        * (_cargoWave.Exists() || _hazardJustSpawned ? 2 : 1)
        * (_wavesCounter == 0 ? FirstWaveShare : 1);
}
