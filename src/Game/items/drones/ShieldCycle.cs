/*
 * Yields waits to a routine runner and reports the shield's state through switchTo; the loop has
 * no end, so a caller has to stop the routine to end the cycle.
 */
namespace DuskQuirion.Game;

/// <summary>The life of a drone's shield: it flickers on, holds, flickers off and rests, for ever.</summary>
static class ShieldCycle
{
    const float LastFlicker = 0.1f;

    static readonly bool[] Rising = [true, false, true, false, true];
    static readonly bool[] Failing = [false, true, false, false];

    public static IEnumerable<Wait> Run(Action<bool> switchTo, Interval onSeconds, Interval offSeconds)
    {
        while (true)
        {
            yield return Wait.For(Flicker(switchTo, Rising, endsOn: true));
            yield return Wait.Seconds(onSeconds.Draw(Rng.Game));
            yield return Wait.For(Flicker(switchTo, Failing, endsOn: false));
            yield return Wait.Seconds(offSeconds.Draw(Rng.Game));
        }
    }

    static IEnumerable<Wait> Flicker(Action<bool> switchTo, bool[] frames, bool endsOn)
    {
        foreach (var on in frames)
        {
            switchTo(on);
            yield return Wait.EndOfFrame;
        }

        // Shows the opposite state briefly before settling: Rising gives on, off, on, off, on for
        // a frame apiece, then off for 0.1 second, then on.
        switchTo(!endsOn);
        yield return Wait.Seconds(LastFlicker);
        switchTo(endsOn);
    }
}
