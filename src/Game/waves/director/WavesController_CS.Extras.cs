namespace DuskQuirion.Game;

// What comes beside the waves, on timers of its own: the cargo carrier, hazards and meteors.
public sealed partial class WavesController_CS
{
    const int LastLevelOfBigCargo = 3;
    const float FavouredStreamChance = 0.6f;
    const float SingleMeteorChance = 0.15f;

    /// <summary>A big carrier's wave, then a medium one's.</summary>
    public required Base_Wave_CS[] _cargosWaves;

    /// <summary>The big carrier's wave as the first level plays it, calmer than on its way through the next three.</summary>
    public required Base_Wave_CS _firstLevelCargo;

    /// <summary>The meteor streams. The first is favoured.</summary>
    public required MeteorWave_CS[] _meteorsWaves;

    /// <summary>The chance of a stream in each second of the first level. It grows with the level.</summary>
    public float _meteroProb;

    Base_Wave_CS? _cargoWave, _activeHazard;
    MeteorWave_CS? _activeMeteroWave;
    bool _hazardJustSpawned;
    float _cargoTime;

    IEnumerable<Wait> CargoRoutine()
    {
        yield return Wait.Seconds(_cargoTime);

        var template = (HasRoomForBig, HasRoomForMedium) switch
        {
            _ when CurrentLevel == 0 => _firstLevelCargo,
            _ when CurrentLevel <= LastLevelOfBigCargo => _cargosWaves[0],
            (true, true) => Rng.Game.Pick(_cargosWaves),
            (true, false) => _cargosWaves[0],
            (false, true) => _cargosWaves[1],
            (false, false) => null,
        };
        if (template is not null)
            _cargoWave = Launch(template, cargo: true);
    }

    IEnumerable<Wait> HazardRoutine()
    {
        while (true)
        {
            yield return Wait.Until(() => _choosed != -1 && !_activeHazard.Exists());
            yield return Wait.Seconds(Rng.Game.Range(20, 35));

            if (_hazardsByLevel[_choosed].ToList() is not [_, ..] hazards)
                continue;
            _activeHazard = Launch(Rng.Game.Pick(hazards));
            _hazardJustSpawned = true;
        }
    }

    // A stream's object outlives its last meteor, so a level has one stream at most.
    IEnumerable<Wait> MeteorsRoutine()
    {
        while (true)
        {
            if (!_activeMeteroWave.Exists() && Rng.Game.Chance(_meteroProb * (CurrentLevel + 1)))
            {
                var index = Rng.Game.Chance(FavouredStreamChance) ? 0 : Rng.Game.Int(1, _meteorsWaves.Length);
                _activeMeteroWave = _meteorsWaves[index].Spawn();
            }
            yield return Wait.Seconds(1);
        }
    }

    IEnumerable<Wait> SingleMeteorRoutine()
    {
        while (true)
        {
            if (Rng.Game.Chance(SingleMeteorChance))
                SendSingleMeteor();
            yield return Wait.Seconds(1);
        }
    }

    static void SendSingleMeteor()
    {
        var meteor = MeteorsPooling_CS.GetAMeteroOfSize(Rng.Game.Pick(Enum.GetValues<MeteorSize>()));
        meteor.Node.Position = Camera.Main.ViewportToWorld(1.1f, Rng.Game.Value());
        var body = meteor.Node.Get<Body>();
        body.Velocity = Vector2.Left * Rng.Game.Range(1.5f, 3);
        body.Spin = Rng.Game.Range(-30, 30);
    }
}
