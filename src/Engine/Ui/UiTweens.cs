namespace DuskQuirion.Engine;

/// <summary>
/// Tweens of rectangles. Graphics and groups also take <see cref="LookTweens"/>, and their objects
/// <see cref="NodeTweens"/>.
/// </summary>
public static class UiTweens
{
    // These belong to the object, so that one KillTweens on it ends every motion.
    extension(UiRect rect)
    {
        public Tween SlideTo(Vector2 position, float seconds = 0) =>
            Tween.Value(rect.Node, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

        public Tween SlideXTo(float x, float seconds = 0) => rect.SlideAlong(axis: 0, x, seconds);

        public Tween SlideYTo(float y, float seconds = 0) => rect.SlideAlong(axis: 1, y, seconds);
    }

    static Tween SlideAlong(this UiRect rect, int axis, float to, float seconds) => Tween.Value(
        rect.Node,
        () => rect.AnchoredPosition[axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value),
        to,
        seconds);
}
