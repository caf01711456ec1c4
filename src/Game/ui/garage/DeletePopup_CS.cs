namespace DuskQuirion.Game;

/// <summary>Asks whether another chip may be destroyed to make room for the one that a purchase displaces.</summary>
public sealed class DeletePopup_CS : ConfirmPopup_CS
{
    public override void OnConfirm()
    {
        if (!IsOnFocus)
            return;

        _garageScreen.SetDeleteMode(true, back: false);
        _garageScreen.ShowDeletePopup(false, null);
    }

    public override void OnBack()
    {
        if (IsOnFocus)
            _garageScreen.ShowDeletePopup(false, null);
    }
}
