namespace DuskQuirion.Game;

/// <summary>One level of a run. It is loaded anew for each.</summary>
static class LevelScene
{
    public static void Build(Node scene)
    {
        // Objects are created and started in this order, and all the others count on the controller and the ships.
        var controller = scene.AddChild("LevelManager");
        var fleet = scene.AddChild("Players");
        Player_CS[] ships = [fleet.Attach(Ships.One.Copy()), fleet.Attach(Ships.Two.Copy())];

        scene.Attach(Cameras.Level.Copy());
        scene.Attach(Borders.Level.Copy());
        scene.AddChild("ProjectilePool").Add(new ProjectilePooling_CS());
        scene.Attach(EnemyPools.All.Copy());
        scene.Attach(LevelBackdrop.Manager.Copy());
        scene.Attach(Huds.Level.Copy());
        scene.Attach(ComboBanner.Banner.Copy());
        scene.Attach(LevelMap.Build());
        scene.AddChild("Warnings").Add(new WarningsSystem_CS { _marker = Overlays.WarningMarker });

        foreach (var ship in ships)
            ship._dq_buttons = ship.Node.AddSuperPowerHint();

        controller.Add(new LevelManager_CS
        {
            players = ships,
            _playerFake = fleet.Attach(Ships.Fake.Copy()),
            powerupSpawner = scene.Attach(Pickups.Spawner.Copy()),
            _wavesController = scene.Attach(Directors.Level.Copy()),

            pauseMan = PauseScreen.AddTo(scene),
            _gameOverPanel = GameOverScreen.AddTo(scene),

            _tutorial = TutorialScreen.AddTo(scene),
            _credits = CreditsScreen.Credits,
        });
    }
}
