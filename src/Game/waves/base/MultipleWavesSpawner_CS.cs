namespace DuskQuirion.Game;

/// <summary>A wave made of other waves and a meteor stream, each launched at its own time.</summary>
public class MultipleWavesSpawner_CS : Base_Wave_CS
{
    const float LeadIn = 2;
    const float CheckPeriod = 0.2f;

    /// <summary>An entry is cleared when its wave is launched.</summary>
    public required Base_Wave_CS?[] waves;

    /// <summary>For each of <see cref="waves"/>, the seconds after the lead-in.</summary>
    public required float[] wavesOffsetTime;

    public MeteorWave_CS? _meteorWave;
    public float _meteorOffsetTime;

    float _timer = -LeadIn;
    int _counter;
    MeteorWave_CS? newMeteorWave;
    bool _meteorsSpawned;

    /// <summary>It runs by itself from its start.</summary>
    public override void Spawn() { }

    protected override void OnStart() => CallRepeating(LeadIn, CheckPeriod, CheckAndSpawn);

    protected override void OnFrame()
    {
        _timer += Time.Delta;

        // A stream's object stays after its last meteor, and would hold this wave for ever.
        if (newMeteorWave.Exists() && newMeteorWave.IsFinished)
            newMeteorWave.Node.Destroy();
        base.OnFrame();
    }

    void CheckAndSpawn()
    {
        for (var i = 0; i < waves.Length; i++)
        {
            if (waves[i] is not { } template || _timer < wavesOffsetTime[i])
                continue;
            waves[i] = null;
            Launch(template.Spawn(objectsContainer));
        }

        if (_meteorWave is not null && !_meteorsSpawned && _timer >= _meteorOffsetTime)
        {
            _meteorsSpawned = true;
            newMeteorWave = _meteorWave.Spawn(objectsContainer);
        }
    }

    // A wave may report from inside its Spawn, and may report more than once.
    void Launch(Base_Wave_CS wave)
    {
        wave.OnSpawnFinished += SpawnFinished;
        wave.Spawn();

        void SpawnFinished()
        {
            wave.OnSpawnFinished -= SpawnFinished;
            _spawnFinished = ++_counter == waves.Length;
        }
    }
}
