namespace DuskQuirion.Game;

/// <summary>The orders of the screen-filling canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Banner = 10;
    public const int Screen = 20;
    public const int Popup = 30;
    public const int Loading = 100;
    public const int Fade = 1000;
}
