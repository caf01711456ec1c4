namespace DuskQuirion.Bake.Sound;

/// <summary>
/// A hall. All-pass stages smear the sound, which then circles through eight delay lines (four stereo ones) that feed each
/// other and lose their treble. It gives back about as much energy as it gets, whatever its decay.
/// </summary>
sealed class Reverb
{
    const float Smear = 0.65f;
    const float Treble = 0.62f;

    // In frames, and prime, so that no two echoes line up.
    static readonly (int Left, int Right)[] SmearDelays = [(211, 233), (163, 149), (587, 613), (421, 397)];
    static readonly (int Left, int Right)[] HallDelays = [(1553, 1801), (2381, 2083), (2749, 3119), (4021, 3547)];

    readonly DelayLine[] _smears = [.. SmearDelays.Select(_ => new DelayLine(0.02f))];
    readonly DelayLine[] _halls = [.. HallDelays.Select(_ => new DelayLine(0.085f))];
    readonly Vector2[] _kept;
    readonly Vector2[] _dulled = new Vector2[HallDelays.Length];
    readonly float _outputGain;
    Filter _highPass = new(190);

    /// <param name="decay">Seconds in which the sound falls by 60 dB.</param>
    public Reverb(float decay)
    {
        _kept = [.. HallDelays.Select(delay => new Vector2(Kept(delay.Left), Kept(delay.Right)))];
        _outputGain = 0.7f * MathF.Sqrt(1 - _kept[2].X * _kept[2].X) / _kept[2].X;

        float Kept(int frames) => Units.Gain(-60 * frames / (Math.Max(decay, 0.2f) * Units.Rate));
    }

    public Vector2 Next(Vector2 input)
    {
        input = _highPass.HighPass(input);
        for (var i = 0; i < _smears.Length; i++)
        {
            var delayed = Read(_smears[i], SmearDelays[i]);
            var fed = input + delayed * Smear + Samples.Floor;
            _smears[i].Write(fed);
            input = delayed - fed * Smear;
        }

        var (a, b, c, d) = (Returning(0), Returning(1), Returning(2), Returning(3));
        _halls[0].Write(Cross(a + b + c + d) + input);
        _halls[1].Write(Cross(a - b + c - d) - input);
        _halls[2].Write(Cross(a + b - c - d) + input);
        _halls[3].Write(Cross(a - b - c + d) + input);
        return (a + b - c + d) * _outputGain;
    }

    Vector2 Returning(int i) => _dulled[i] += (Read(_halls[i], HallDelays[i]) * _kept[i] - _dulled[i]) * Treble;

    /// <summary>The last step of an 8 by 8 Hadamard matrix, which mixes the lines without gaining or losing energy.</summary>
    static Vector2 Cross(Vector2 sum) => new Vector2(sum.X + sum.Y, sum.X - sum.Y) * 0.35355339f;

    static Vector2 Read(DelayLine line, (int Left, int Right) delay) =>
        new(line.Read(delay.Left).X, line.Read(delay.Right).Y);
}
