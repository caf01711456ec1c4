namespace DuskQuirion.Game;

// TODO(credits): only what the level calls.
public sealed class Credits_CS : Component;
