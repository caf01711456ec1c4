namespace DuskQuirion.Game;

/// <summary>
/// Lights a control while it is selected. It runs in unscaled time, as menus are often shown over a paused game.
/// </summary>
public sealed class SelectionGlow : Component
{
    const float FadeSeconds = 0.1f;
    const float BreathsPerSecond = 0.8f;
    const float BreathDepth = 0.25f;

    float _brightness;

    public required Graphic Light { get; init; }

    /// <summary>A text that takes the highlight's colour, and is muted while the control is not interactable.</summary>
    public Label? Label { get; init; }

    protected override void OnDisable() => Light.Alpha = _brightness = 0;

    protected override void OnAnimate()
    {
        var control = Node.Get<Selectable>();
        _brightness = Maths.Clamp01(_brightness + (control.IsSelected ? 1 : -1) * Time.UnscaledDelta / FadeSeconds);

        var breath = (float)(1 + Math.Sin(Time.UnscaledNow * BreathsPerSecond * Math.Tau)) / 2;
        Light.Alpha = _brightness * (1 - BreathDepth * breath);
        Label?.Color = control.Interactable ? Color.Lerp(Look.Text, Look.Highlight, _brightness) : Look.Muted;
    }
}
