namespace DuskQuirion.Game;

/// <summary>Asks whether a purchase may destroy the chip in its slot.</summary>
public sealed class OverWritePopup_CS : ConfirmPopup_CS
{
    public override void OnConfirm()
    {
        if (IsOnFocus)
            _garageScreen.OverWrite();
    }

    public override void OnBack()
    {
        if (IsOnFocus)
            _garageScreen.DontOverWrite();
    }
}
