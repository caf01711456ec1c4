namespace DuskQuirion.Bake.Sound;

/// <summary>A slow wobble whose rate and depth are curves. With a source of chance it wanders instead of swinging.</summary>
sealed class Lfo(Curve[]? rateAndDepth, Random? random = null)
{
    float _phase;
    float _from;
    float _to = random?.Signed() ?? 0;

    /// <summary>The depth at the time of the last <see cref="Next"/>.</summary>
    public float Depth { get; private set; }

    public float Next(float time, float span, float elapsed)
    {
        if (rateAndDepth is not [var rate, var depth])
            return 0;

        Depth = depth.At(time, span);
        _phase += rate.At(time, span) * elapsed;
        if (_phase >= 1)
            (_phase, _from, _to) = (_phase % 1, _to, random?.Signed() ?? 0);
        return Depth * (random is null ? MathF.Sin(MathF.Tau * _phase) : float.Lerp(_from, _to, _phase));
    }
}
