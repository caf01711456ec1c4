namespace DuskQuirion.Game;

public enum BuildScene
{
    /// <summary>The logo and the start-up.</summary>
    LumivexAnimation,

    /// <summary>The main menu and the garage.</summary>
    CarSelect,
    GameLevel,

    /// <summary>The loading overlay, always on top of another scene.</summary>
    LoadingScene,

    /// <summary>Passed through to restart a level.</summary>
    EmptyScene,
    Intro,
}
