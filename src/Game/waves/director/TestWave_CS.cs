namespace DuskQuirion.Game;

/// <summary>A bench for trying out waves without the director: it plays a list of them, each for its own time.</summary>
public sealed class TestWave_CS : Component
{
    const string Announcement = "Spawn dell'ondata ";

    /// <summary>A hand-made list. Each object carries a wave.</summary>
    public Node[] waves = [];

    /// <summary>The level whose waves <see cref="SpawnLevel"/> plays, and whose folders the bench loads.</summary>
    public int levelToSpawn;

    /// <summary>The entries that every run skips.</summary>
    public int _jumpToWaveN;

    public float _timeBetweenWavesMult = 1;

    List<Base_Wave_CS> _wavesBig = [], _wavesMedium = [], _wavesSmall = [], _hazardsWaves = [];
    ILookup<int, Base_Wave_CS> _wavesByLevel = null!;

    public void SpawnSmall() => Play(_wavesSmall);
    public void SpawnMedium() => Play(_wavesMedium);
    public void SpawnBig() => Play(_wavesBig, Announce);
    public void SpawnHazard() => Play(_hazardsWaves, Announce);
    public void SpawnWavesInArray() => Play(waves.Select(node => node.Get<Base_Wave_CS>()), Announce);

    /// <summary>Hazards first, and then from big to small.</summary>
    public void SpawnLevel() =>
        Play(_wavesByLevel[levelToSpawn].Reverse(), (index, wave) => Log.Info($"{Announcement}{index}: {wave.Node.Name}"));

    protected override void OnStart()
    {
        // The folders that the director fills this level's pools from, so that the first level's waves play as it meets them.
        var folders = WavesController_CS.FoldersOf(levelToSpawn);
        _wavesBig = Resources.LoadAll<Base_Wave_CS>(folders.Big);
        _wavesMedium = Resources.LoadAll<Base_Wave_CS>(folders.Medium);
        _wavesSmall = Resources.LoadAll<Base_Wave_CS>(folders.Small);
        _hazardsWaves = Resources.LoadAll<Base_Wave_CS>(folders.Hazards);
        _wavesByLevel = _wavesSmall.Concat(_wavesMedium).Concat(_wavesBig).Concat(_hazardsWaves).ToLookup(wave => wave.Level);
    }

    static void Announce(int index, Base_Wave_CS wave) => Log.Info(Announcement + wave.Node.Name);

    void Play(IEnumerable<Base_Wave_CS> templates, Action<int, Base_Wave_CS>? trace = null) =>
        StartRoutine(SpawnRoutine(templates, trace));

    IEnumerable<Wait> SpawnRoutine(IEnumerable<Base_Wave_CS> templates, Action<int, Base_Wave_CS>? trace)
    {
        foreach (var (index, template) in templates.Index().Skip(_jumpToWaveN))
        {
            var wave = template.Spawn(Vector2.Zero);
            wave.Node.Active = true;
            wave.Spawn();
            trace?.Invoke(index, wave);
            yield return Wait.Seconds(wave.WaveTime * _timeBetweenWavesMult);
        }
    }
}
