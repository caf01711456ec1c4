namespace DuskQuirion.Game;

// TODO(tutorial): only what the level calls.
public sealed class TutorialManager_CS : Component;
