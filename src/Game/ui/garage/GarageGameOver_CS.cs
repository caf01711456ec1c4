namespace DuskQuirion.Game;

/// <summary>The garage between a death and the next try.</summary>
public sealed class GarageGameOver_CS : GarageScreen_CS
{
    GameOverPanel_CS _gameOverPanel => Node.GetInParents<GameOverPanel_CS>();

    public override void Back() => _gameOverPanel.CloseGarage();
}
