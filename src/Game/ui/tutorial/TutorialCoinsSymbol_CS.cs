namespace DuskQuirion.Game;

/// <summary>A localised text with a coin in place of every "[COIN]".</summary>
public sealed class TutorialCoinsSymbol_CS : TextLocalizer_CS
{
    public override void Translate()
    {
        _text.Text = LocalizationManager.GetTextTranslation(_id).Replace("[COIN]", "<size=45><color=red>§</color></size>");
        Rebuild();
    }
}
