namespace DuskQuirion.Game;

/// <summary>Keeps the head-up display clear of the screen's edges.</summary>
public sealed class HUD_CS : Widget
{
    const float Margin = 0.05f;

    protected override void OnCreate()
    {
        Rect.AnchorMin = new Vector2(Margin);
        Rect.AnchorMax = new Vector2(1 - Margin);
        Rect.SizeDelta = Rect.AnchoredPosition = Vector2.Zero;
    }
}
