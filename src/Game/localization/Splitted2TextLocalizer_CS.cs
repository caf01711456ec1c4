namespace DuskQuirion.Game;

/// <summary>
/// Fills two labels of a row from one text, so that each language can put a picture where its grammar wants it.
/// </summary>
public sealed class Splitted2TextLocalizer_CS : BaseLocalizer_CS
{
    public required Label _leftText, _rightText;

    public override void InitComponent() { }

    public override void Translate()
    {
        var parts = LocalizationManager.GetTextTranslation(_id).Get2SplittedTranslation();
        (_leftText.Text, _rightText.Text) = (parts[0], parts[1]);
        Rebuild();
    }

    public override void Rebuild() => Node.AsRect().LayOutNow();
}
