using System.Runtime.CompilerServices;

namespace DuskQuirion.Bake.Sound;

/// <summary>A resonant stereo state-variable filter, 12 dB an octave, that stays stable however fast it is swept.</summary>
struct Filter
{
    const float HighestCutoff = 20000;

    Vector2 _band;
    Vector2 _low;
    float _slope;
    float _damping;
    float _scale;

    /// <param name="resonance">From 0 (a flat response) to 1 (on the verge of whistling).</param>
    public Filter(float hertz, float resonance = 0) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = 0)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, HighestCutoff) / Units.Rate);
        _damping = float.Lerp(MathF.Sqrt(2), 0.04f, Math.Clamp(resonance, 0, 1));
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public Vector2 LowPass(Vector2 input) => Step(input).Low;

    public Vector2 BandPass(Vector2 input) => Step(input).Band * _damping;

    public Vector2 HighPass(Vector2 input)
    {
        var (low, band) = Step(input);
        return input - band * _damping - low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (Vector2 Low, Vector2 Band) Step(Vector2 input)
    {
        var band = (_band + (input + Samples.Floor - _low) * _slope) * _scale;
        var low = _low + band * _slope;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band);
    }
}
