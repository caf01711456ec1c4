namespace DuskQuirion.Engine;

/// <summary>The small sums that games need. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float maxTurn) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxTurn);

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>
    /// Moves towards a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.
    /// </summary>
    public static Vector2 SmoothDamp(
        Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var stiffness = 2 / smoothTime;
        var offset = (from - to).Limited(maxSpeed * smoothTime);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var drift = (velocity + stiffness * offset) * Time.Delta;
        var next = from - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        var overshot = Vector2.Dot(to - from, next - to) > 0;
        if (!overshot)
            return next;
        velocity = Vector2.Zero;
        return to;
    }

    extension(Vector2 vector)
    {
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;

        /// <summary>The angle in which it points, in (-180, 180].</summary>
        public float Angle() => MathF.Atan2(vector.Y, vector.X) * RadToDeg;

        /// <summary>The unit vector along it, or zero if it has no length to speak of.</summary>
        public Vector2 Normalized() => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

        /// <summary>Turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular() => new(-vector.Y, vector.X);

        public Vector2 Rotated(float angle)
        {
            var turn = Direction(angle);
            return turn * vector.X + turn.Perpendicular() * vector.Y;
        }

        /// <summary>Positive if the other vector lies counter-clockwise of this one.</summary>
        public float Cross(Vector2 other) => vector.X * other.Y - vector.Y * other.X;
    }
}
