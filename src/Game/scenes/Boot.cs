namespace DuskQuirion.Game;

/// <summary>Where every host starts the game, once the engine is running.</summary>
public static class Boot
{
    public static void Start()
    {
        Prepare();
        Scenes.Load(BuildScene.LumivexAnimation);
    }

    /// <summary>Tells the engine about the game and reads the texts, but loads no scene yet.</summary>
    public static void Prepare()
    {
        Layers.Connect();
        Input.Bind(Bindings.Table);
        Label.CoinSprite = Art.Ui.Coin;
        Resources.Register(typeof(Boot).Assembly);
        ProcessObjects.Localization.Spawn();

        Scenes.Define(BuildScene.LumivexAnimation, LogoScene.Build);
        Scenes.Define(BuildScene.CarSelect, MenuScene.Build);
        Scenes.Define(BuildScene.GameLevel, LevelScene.Build);
        Scenes.Define(BuildScene.LoadingScene, LoadingScene.Build);
        Scenes.Define(BuildScene.EmptyScene, EmptyScene.Build);
        Scenes.Define(BuildScene.Intro, IntroScene.Build);
    }
}
