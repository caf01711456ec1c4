namespace DuskQuirion.Engine;

/// <summary>
/// Adds a changing offset to a value and takes it off again at the end, so that others can go on moving the value meanwhile.
/// The offset runs from zero through some waypoints and back to zero.
/// </summary>
internal sealed class OffsetTween : Tween
{
    readonly Action<Vector2> _add;
    readonly Vector2[] _waypoints;
    Vector2 _applied;

    public OffsetTween(ITweenTarget target, Action<Vector2> add, IEnumerable<Vector2> waypoints, float seconds)
        : base(target, seconds)
    {
        _add = add;
        _waypoints = [Vector2.Zero, .. waypoints, Vector2.Zero];
        Eased(Ease.Linear);
    }

    private protected override float ReadStart() => 0;

    private protected override void Write(float progress)
    {
        var place = Maths.Clamp01(progress) * (_waypoints.Length - 1);
        var leg = Math.Min((int)place, _waypoints.Length - 2);
        Apply(Vector2.Lerp(_waypoints[leg], _waypoints[leg + 1], Ease.InOutSine.At(place - leg)));
    }

    private protected override void CleanUp() => Apply(Vector2.Zero);

    void Apply(Vector2 offset)
    {
        _add(offset - _applied);
        _applied = offset;
    }
}
