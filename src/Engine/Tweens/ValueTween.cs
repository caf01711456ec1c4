namespace DuskQuirion.Engine;

/// <summary>Moves up to four numbers in a straight line.</summary>
internal class ValueTween(ITweenTarget target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
    : Tween(target, seconds)
{
    Vector4 _start, _end;

    private protected override float ReadStart()
    {
        _start = get();
        _end = IsRelative ? _start + to : EndFor(_start, to);
        return Vector4.Distance(_start, _end);
    }

    private protected override void Write(float progress) => set(progress == 1 ? _end : _start + (_end - _start) * progress);

    private protected virtual Vector4 EndFor(Vector4 start, Vector4 wanted) => wanted;
}

/// <summary>Turns to an angle the shorter way round, or by any amount if it is relative.</summary>
internal sealed class AngleTween(ITweenTarget target, Func<float> get, Action<float> set, float to, float seconds)
    : ValueTween(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), seconds)
{
    private protected override Vector4 EndFor(Vector4 start, Vector4 wanted) =>
        start with { X = start.X + Maths.DeltaAngle(start.X, wanted.X) };
}
