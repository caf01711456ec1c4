namespace DuskQuirion.Game;

public static class Directors
{
    public static WavesController_CS Level => field ??= new Node("Waves").Add(new WavesController_CS
    {
        _bosses = BossTable.Templates,
        _cargosWaves = [BigWaves.Cargo, MidWaves.Cargo],
        _firstLevelCargo = BigWaves.FirstLevelCargo,
        _meteorsWaves = [Meteors.Random, Meteors.TopRain, Meteors.BottomRain],

        // A stream in about one first level of four, and in five last levels of six.
        _meteroProb = 0.003f,
    });
}
