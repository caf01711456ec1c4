namespace DuskQuirion.Desktop;

/// <summary>Keeps frames to a beat.</summary>
/// <param name="clock">Tells the time in seconds.</param>
/// <param name="sleep">Waits for so many seconds.</param>
sealed class FramePacer(Func<double> clock, Action<double> sleep)
{
    /// <summary>A frame that misses its beat by fewer seconds than this is on time; the next makes up for it.</summary>
    const double Grace = 0.005;

    double _beat = clock();

    /// <returns>The seconds that the coming frame covers: exactly one beat, or its real length if it is late.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        var length = 1.0 / framesPerSecond;
        var passed = clock() - _beat;
        if (passed < length)
            sleep(length - passed);
        else if (passed > length + Grace)
            length = passed;

        _beat += length;
        return (float)length;
    }
}
