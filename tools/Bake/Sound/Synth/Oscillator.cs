namespace DuskQuirion.Bake.Sound;

enum Wave { Sine, Tri, Saw, Pulse, Metal, Noise, Pink, Brown, Crackle }

/// <summary>One source of raw sound. The edges of saws and pulses are band-limited.</summary>
sealed class Oscillator(Wave wave, float phase, Random random)
{
    /// <summary>Partials that share no harmonics, as those of a cymbal.</summary>
    static readonly float[] MetalRatios = [1, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    readonly float[] _metalPhases = wave == Wave.Metal ? [.. MetalRatios.Select(_ => random.NextSingle())] : [];
    float _phase = phase;
    float _modulatorPhase;
    Vector3 _smoothed;

    public float Width { get; set; } = 0.5f;
    public float FmRatio { get; set; }

    /// <summary>How far the modulator pushes the phase, in radians.</summary>
    public float FmIndex { get; set; }

    public void AddTo(Span<Vector2> frames, float hertz, Vector2 gain)
    {
        var step = Math.Min(hertz / Units.Rate, 0.45f);
        foreach (ref var frame in frames)
        {
            var at = _phase;
            if (FmIndex != 0)
            {
                at = Wrap(at + FmIndex / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
                _modulatorPhase = Wrap(_modulatorPhase + step * FmRatio);
            }
            frame += gain * Sample(at, step);
            _phase = Wrap(_phase + step);
        }
    }

    float Sample(float at, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * at),
        Wave.Tri => 1 - 4 * Math.Abs(Wrap(at + 0.25f) - 0.5f),
        Wave.Saw => Saw(at, step),
        Wave.Pulse => Pulse(at, step, Width),
        Wave.Metal => Metal(step),
        Wave.Noise => random.Signed(),
        Wave.Pink => Pink(),
        Wave.Brown => _smoothed.X = 0.985f * _smoothed.X + 0.17f * random.Signed(),
        _ => _smoothed.X = random.NextSingle() < step ? 3 * random.Signed() : 0.85f * _smoothed.X + Samples.Floor.X,
    };

    float Metal(float step)
    {
        var sum = 0f;
        for (var i = 0; i < MetalRatios.Length; i++)
        {
            var partialStep = Math.Min(step * MetalRatios[i], 0.45f);
            _metalPhases[i] = Wrap(_metalPhases[i] + partialStep);
            sum += Pulse(_metalPhases[i], partialStep, 0.5f);
        }
        return sum * 0.3f;
    }

    /// <summary>Three low-passes, spread over the spectrum, add up to a slope of 3 dB an octave.</summary>
    float Pink()
    {
        var white = random.Signed();
        _smoothed = _smoothed * new Vector3(0.99765f, 0.963f, 0.57f) + white * new Vector3(0.099f, 0.2965f, 1.0527f);
        return (Vector3.Sum(_smoothed) + 0.185f * white) * 0.33f;
    }

    static float Pulse(float at, float step, float width) => Saw(at, step) - Saw(Wrap(at + width), step);

    /// <summary>The jump is rounded off over the two samples next to it.</summary>
    static float Saw(float at, float step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    static float Wrap(float turns) => turns - MathF.Floor(turns);
}
