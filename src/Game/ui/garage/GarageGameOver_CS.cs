namespace DuskQuirion.Game;

// TODO(garage): only what the game-over screen calls. It has no screen yet, and hands straight back.
public sealed class GarageGameOver_CS : GarageScreen_CS
{
    public override void FocusDefault() => Scenes.Find<GameOverPanel_CS>()!.CloseGarage();
}
