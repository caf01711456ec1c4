/*
 * Switches the canvas group and the focus together, and leaves both answers to subclasses, which
 * act on the garage through _garageScreen.
 */
namespace DuskQuirion.Game;

/// <summary>A yes-or-no question over the garage.</summary>
public abstract class ConfirmPopup_CS : UIPanel_CS
{
    public GarageScreen_CS _garageScreen = null!;

    public void Show()
    {
        Node.Get<CanvasGroup>().ActivateCanvas();
        FocusDefault();
    }

    public void Hide()
    {
        Node.Get<CanvasGroup>().DeactivateCanvas();
        LoseFocus();
    }

    public abstract void OnConfirm();

    public abstract void OnBack();
}
