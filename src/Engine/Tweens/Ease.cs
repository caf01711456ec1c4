namespace DuskQuirion.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    Flash = Linear,
    InFlash = InQuad,
    InOutFlash = InOutQuad,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way an ease is at a share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);

        // The eases come in threes. The second of each is the first played backwards, and the third is half of both.
        var form = (ease - Ease.InSine) % 3;
        var easeIn = ease - form;
        return form switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - In(easeIn, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three hops, each a parabola half as long as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfLength) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (x - middle) * (x - middle);
    }
}
