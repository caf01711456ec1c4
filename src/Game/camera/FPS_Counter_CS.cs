/*
 * Averages the frame rates seen over an interval and writes the result to the label, coloured red
 * below 10, gold below 30 and green from there up.
 */
namespace DuskQuirion.Game;

/// <summary>Shows the frame rate in the label on its object.</summary>
public sealed class FPS_Counter_CS : Component
{
    public float updateInterval = 0.5f;

    float accum, timeleft;
    int frames;
    Label _fps = null!;

    protected override void OnStart() => (_fps, timeleft) = (Node.Get<Label>(), updateInterval);

    protected override void OnFrame()
    {
        timeleft -= Time.Delta;
        // The mean is of rates, not of times: frames of 0.01 and 0.04 seconds count as 100 and 25,
        // and show 62.50.
        accum += 1 / Time.UnscaledDelta;
        frames++;
        if (timeleft > 0)
            return;

        var average = MathF.Round(accum / frames, 2);
        _fps.Text = FormattableString.Invariant($"{average:F2} FPS");
        _fps.Color = average < 10 ? Color.Red : average < 30 ? Palette.Gold : Color.Green;
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
