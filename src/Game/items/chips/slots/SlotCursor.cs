/*
 * Animates the frame from its cursor type alone: the type sets colour and pulse rate, and each
 * animation step recomputes opacity and size from the unscaled clock.
 */
namespace DuskQuirion.Game;

/// <summary>The frame round a chip slot.</summary>
public sealed class SlotCursor : Component
{
    const float PulsesPerSecond = 1.6f, FlashesPerSecond = 9;

    public CursorType Type { get; set; }

    protected override void OnAnimate()
    {
        var rate = Type switch { CursorType.WhitePulsing => PulsesPerSecond, CursorType.RedPulsing => FlashesPerSecond, _ => 0 };
        // Swings from 0 to 1 and back once per pulse. At 1 the opacity is 0.6 and the scale 1.025;
        // a rate of 0 keeps it at 0, so steady cursors stay opaque and at normal size.
        var dip = (float)(1 - Math.Cos(Time.UnscaledNow * rate * Math.Tau)) / 2;
        var color = Type is CursorType.Red or CursorType.RedPulsing ? Look.Refusal : Look.Highlight;
        Node.Get<Panel>().Color = color.WithAlpha(1 - 0.4f * dip);
        Node.LocalScale = new Vector2(1 + 0.025f * dip);
    }
}
