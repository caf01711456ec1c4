namespace DuskQuirion.Game;

public static class Formation8Exthensions
{
    /// <summary>The degrees of a ratchet step: its forward turn, its turn back, and what is gained.</summary>
    public const float FRONT = 10, BACK = 7, Advance = FRONT - BACK;

    const float BackTimeShare = 0.8f;

    /// <summary>Turns like a ratchet for a number of steps, and then calls back.</summary>
    /// <param name="time">Seconds for each forward turn.</param>
    public static void Oscilla(this Node transform, int cycle, bool clockwise, float time, Action? func)
    {
        if (cycle <= 0)
        {
            func?.Invoke();
            return;
        }

        var way = clockwise ? -1 : 1;
        transform.RotateLocalTo(way * FRONT, time).Relative().OnComplete(() =>
            transform.RotateLocalTo(-way * BACK, BackTimeShare * time).Relative().OnComplete(() =>
                transform.Oscilla(cycle - 1, clockwise, time, func)));
    }
}
