namespace DuskQuirion.Game;

/// <summary>Writes a figure on the label on its object as the language groups its digits, after a fixed prefix.</summary>
public sealed class FigureLocalizer_CS : FontController_CS
{
    public long _figure;
    public string _prefix = "";

    public override void Translate()
    {
        base.Translate();
        _text.Text = _prefix + LocalizationManager.Figure(_figure);
    }
}
