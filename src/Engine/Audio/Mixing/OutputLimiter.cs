namespace DuskQuirion.Engine;

/// <summary>Keeps the sum of all voices below -1 dBFS. It delays the sound a little, to turn it down ahead of a peak.</summary>
sealed class OutputLimiter
{
    public const float Ceiling = 0.88f;
    public const int LookAhead = 96;

    // Per frame.
    const float Attack = 6f / LookAhead;
    const float Release = 1f / 7000;

    readonly Vector2[] _held = new Vector2[LookAhead];
    int _next;
    float _peak = Ceiling;
    float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(_peak * (1 - Release), Ceiling));
            _gain += (Ceiling / _peak - _gain) * Attack;
            (frame, _held[_next]) = (Vector2.Clamp(_held[_next] * _gain, new(-Ceiling), new(Ceiling)), frame);
            _next = (_next + 1) % LookAhead;
        }
    }
}
