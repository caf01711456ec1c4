namespace DuskQuirion.Game;

/// <summary>Writes a number on its label, grouped as the language groups figures.</summary>
public sealed class FigureLocalizer_CS : FontController_CS
{
    public long _figure;

    public override void Translate() => _text.Text = LocalizationManager.Figure(_figure);
}
