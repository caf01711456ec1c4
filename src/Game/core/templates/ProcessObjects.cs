namespace DuskQuirion.Game;

/// <summary>The managers that live as long as the program.</summary>
public static class ProcessObjects
{
    /// <summary>It needs no other manager, and is there before the first scene.</summary>
    public static LocalizationManager_CS Localization =>
        field ??= new Node("LocalizationManager").Add(new LocalizationManager_CS { _texts = "texts.xml" });

    // Each needs only those before it.
    public static void Spawn()
    {
        BuildGameState().Spawn();
        InterfaceManagers.Gui.Spawn();
        InterfaceManagers.InputDevices.Spawn();
        SoundTemplates.Manager.Spawn();
        Node.Create("Achievements").Add(new Achievements_CS());
        Node.Create("Analytics").Add(new CustomAnalytics_CS());
        Node.Create("ResolutionScaler").Add(new FPS_ResolutionScaler_CS());
    }

    static GameManager_cs BuildGameState()
    {
        var root = new Node("GameManager");
        var data = new DataManager_CS
        {
            _gameData = DataAssets.Game(),
            powerupData = DataAssets.Powerups(),
            meteorsData = DataAssets.Rocks(),
        };
        var items = new PowerupManager_CS();
        return root.Add(new GameManager_cs { dataManager = data, powerupManager = items })
            .With(data).With(items).With(new ComboController_CS());
    }
}
