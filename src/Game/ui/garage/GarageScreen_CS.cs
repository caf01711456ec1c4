namespace DuskQuirion.Game;

// TODO(garage): only what the menu and the game-over screen call.
public class GarageScreen_CS : UIPanel_CS
{
    bool _isOpen;

    public void ShowGarage(bool fast) => _isOpen = true;
    public void SetLegend(string back, string confirm) { }
    public void SetButtonNavigation() { }

    public void CloseGarage(Action? onClosed)
    {
        if (!_isOpen)
            return;

        _isOpen = false;
        onClosed?.Invoke();
    }
}
