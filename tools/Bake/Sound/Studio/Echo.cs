namespace DuskQuirion.Bake.Sound;

/// <summary>Repeats that bounce from side to side and grow duller.</summary>
sealed class Echo(float seconds, float feedback)
{
    readonly DelayLine _line = new(seconds);
    readonly int _delay = Units.Frames(seconds);
    readonly float _feedback = Math.Clamp(feedback, 0.01f, 0.9f);
    Filter _lowPass = new(4200);
    Filter _highPass = new(260);

    /// <summary>Seconds until the repeats have fallen by 60 dB.</summary>
    public float Tail => seconds * (1 - 3 / MathF.Log10(_feedback));

    public Vector2 Next(Vector2 input)
    {
        var repeat = _highPass.HighPass(_lowPass.LowPass(_line.Read(_delay)));
        _line.Write(new Vector2((input.X + input.Y) * 0.7f + repeat.Y * _feedback, repeat.X * _feedback));
        return Vector2.Lerp(repeat, new Vector2(repeat.Y, repeat.X), 0.15f);
    }
}
