/*
 * Ranks the backdrop's renderers among themselves: a higher number is drawn over a lower one, once
 * InBackground has put them on the same sorting layer.
 */
namespace DuskQuirion.Game;

/// <summary>The sorting orders within the background layer, back to front.</summary>
public static class BackdropDepth
{
    public const int Sky = 0;
    public const int Stars = 1;
    public const int Heavens = 2;
    public const int Far = 3;
    public const int Clouds = 4;
    public const int Mid = 5;
    public const int Near = 6;
    public const int Foreground = 7;

    public static T InBackground<T>(this T renderer) where T : Renderer =>
        renderer.Tuned(_ => renderer.SortingLayer = SortingLayer.Background);
}
