namespace DuskQuirion.Game;

/// <summary>Where every host starts the game, once the engine is running.</summary>
public static class Boot
{
    public static void Start()
    {
        Prepare();

        // TODO(scenes): load the first scene.
    }

    /// <summary>Tells the engine about the game, and loads nothing yet.</summary>
    public static void Prepare()
    {
        Layers.Connect();
        Input.Bind(Bindings.Table);
        Label.CoinSprite = Art.Ui.Coin;
        Resources.Register(typeof(Boot).Assembly);
    }
}
