namespace DuskQuirion.Game;

/// <summary>The words beside the garage's key and button prompts.</summary>
public sealed class GarageLegend_CS : Component
{
    public required Label _backText, _confirmText;

    public void SetButtonsText(string back, string confirm) => (_backText.Text, _confirmText.Text) = (back, confirm);
}
