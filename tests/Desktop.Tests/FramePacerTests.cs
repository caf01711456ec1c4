/*
 * Drives the pacer by a made-up clock that both work and waiting push forward, so no real time
 * passes.
 */
namespace DuskQuirion.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void FramesOnTimeAreExactAndALateOneIsNotCaughtUpOn()
    {
        var now = 0.0;
        var pacer = new FramePacer(() => now, seconds => now += seconds);

        Assert.Equal(Time.FrameLength, After(work: 0.01));
        // This work outlasts a frame of 1/30 slightly; the next wait is shorter instead, so three
        // frames end at 0.1.
        Assert.Equal(Time.FrameLength, After(work: 0.035));
        Assert.Equal(Time.FrameLength, After(work: 0.01));
        Assert.Equal(0.1, now, precision: 6);

        // Far too late: the true length is returned and the schedule starts anew from here.
        Assert.Equal(0.08, After(work: 0.08), precision: 6);
        Assert.Equal(Time.FrameLength, After(work: 0));
        Assert.Equal(0.18 + Time.FrameLength, now, precision: 6);

        float After(double work)
        {
            now += work;
            return pacer.WaitForFrame(Time.FrameRate);
        }
    }
}
