namespace DuskQuirion.Bake.Sound;

/// <summary>
/// Loudness over a note's life, in seconds. Decay and release are the times it takes to fall by 40 dB.
/// Without a sustain the sound is struck: it rings out however short the note is.
/// </summary>
readonly record struct Envelope(float Attack, float Decay, float? Sustain, float Release)
{
    const float ShortestTime = 0.0004f;
    const float FortyDecibels = 4.6f;

    /// <summary>A fall is followed for this many times its length, down to -60 dB.</summary>
    const float RingOut = 1.5f;

    public static Envelope Read(SourceLine line) => line.Numbers("env", 2, 4)?.Select(AboveZero).ToArray() switch
    {
        null => new Envelope(0.004f, 1, 1, 0.04f),
        [var attack, var decay] => new Envelope(attack, decay, null, 0),
        [var attack, var decay, var sustain, var release] => new Envelope(attack, decay, sustain, release),
        _ => throw line.Error("'env' is attack,decay or attack,decay,sustain,release"),
    };

    public float Length(float gate) => Sustain is null ? Attack + Decay * RingOut : gate + Release * RingOut;

    public float At(float time, float gate) =>
        Sustain is null || time <= gate ? Held(time) : Held(gate) * Fall(time - gate, Release);

    static float AboveZero(float value) => Math.Max(value, ShortestTime);

    float Held(float time) =>
        time < Attack ? time / Attack : float.Lerp(Sustain ?? 0, 1, Fall(time - Attack, Decay));

    static float Fall(float time, float length) => MathF.Exp(-FortyDecibels * time / length);
}
