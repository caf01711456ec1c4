/*
 * Parses text into timed points and gives the value between them at a moment. Parse builds the
 * points once; At places them anew on each call, since a point set as a share only has a position
 * once the span is known. Frequencies are held as base-2 logarithms, so a straight line between
 * points is an even glide in pitch.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>A value that moves through points in time, written as 800&gt;200@0.1&gt;50@0.4.</summary>
sealed class Curve
{
    /// <summary>A point lies at a number of seconds plus a share of the whole span.</summary>
    readonly record struct Point(float Value, float Seconds, float Share);

    readonly Point[] _points;
    readonly bool _inOctaves;

    Curve(Point[] points, bool inOctaves) => (_points, _inOctaves) = (points, inOctaves);

    public static Curve Constant(float value) => new([new Point(value, 0, 0)], inOctaves: false);

    public static Curve Parse(string text, SourceLine line, bool inOctaves = false, Func<string, float>? valueOf = null)
    {
        var texts = text.Split('>');
        return new Curve([.. texts.Select(ParsePoint)], inOctaves);

        Point ParsePoint(string point, int index)
        {
            var halves = point.Split('@', 2);
            var value = (valueOf ?? line.ToNumber)(halves[0]);
            if (inOctaves)
                value = value > 0 ? MathF.Log2(value) : throw line.Error($"the frequencies of '{text}' must be above 0");

            // Points without a time spread evenly over the span: three lie at shares 0, 0.5 and 1.
            // Math.Max keeps a lone point from dividing 0 by 0.
            return halves switch
            {
                [_, [.. var percent, '%']] => new Point(value, 0, line.ToNumber(percent) / 100),
                [_, var seconds] => new Point(value, line.ToNumber(seconds), 0),
                _ => new Point(value, 0, index / Math.Max(texts.Length - 1f, 1)),
            };
        }
    }

    public float At(float time, float span)
    {
        var value = _points[0].Value;
        var from = _points[0].Seconds + _points[0].Share * span;
        for (var i = 1; i < _points.Length && time > from; i++)
        {
            var to = _points[i].Seconds + _points[i].Share * span;
            // Halfway from 800 to 200 this gives 500, or 400 in octaves. Two points at the same
            // time make a jump, because time >= to is tested before the division.
            value = time >= to ? _points[i].Value : float.Lerp(value, _points[i].Value, (time - from) / (to - from));
            from = to;
        }
        return _inOctaves ? float.Exp2(value) : value;
    }
}
