namespace DuskQuirion.Workbench;

/// <summary>Every wave, alone in the level of its pool, against a ship that stands by.</summary>
sealed class WaveExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() => Catalogue.Of<Base_Wave_CS>().Select(Alone);

    static Exhibit Alone(string name) => new(name, Seconds: 12, options =>
    {
        var game = Headless.Level(options, prepare: run => run.currentLevel = Catalogue.Get<Base_Wave_CS>(name).Level);
        game.Ship.Node.FindAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        LevelManager_CS.Instance.WavesController.Launch(Catalogue.Get<Base_Wave_CS>(name), cargo: name.EndsWith("Cargo"));
        return game;
    });
}
