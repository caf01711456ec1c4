namespace DuskQuirion.Bake.Sound;

/// <summary>A score's echo and hall. It holds only the next stretch of what is sent to them, which saves much memory.</summary>
sealed class Room(Score score, int capacity)
{
    const float Duck = 0.35f;
    const float EchoIntoHall = 0.3f;

    readonly Echo _echo = new(score.EchoSteps * score.StepSeconds, score.EchoFeedback);
    readonly Reverb _hall = new(score.HallDecay);
    readonly Vector2[] _toEcho = new Vector2[capacity];
    readonly Vector2[] _toHall = new Vector2[capacity];

    /// <summary>Takes a part's sound, which begins where the last <see cref="RingInto"/> ended.</summary>
    public void Send(ReadOnlySpan<Vector2> frames, Part part)
    {
        _toEcho.Add(frames, part.Echo);
        _toHall.Add(frames, part.Hall);
    }

    public void RingInto(Span<Vector2> mix, ReadOnlySpan<float> ducking)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var repeats = _echo.Next(_toEcho[i]);
            mix[i] += (repeats + _hall.Next(_toHall[i] + repeats * EchoIntoHall)) * (1 - Duck * ducking[i]);
        }
        Drop(_toEcho, mix.Length);
        Drop(_toHall, mix.Length);
    }

    static void Drop(Span<Vector2> frames, int count)
    {
        frames[count..].CopyTo(frames);
        frames[^count..].Clear();
    }
}
