/*
 * Builds tweens of opacity and material effects by handing Tween.Value the target, a getter, a
 * setter, the end value and the seconds, so the methods differ only in the property they read and
 * write.
 */
namespace DuskQuirion.Engine;

/// <summary>Something whose opacity can be tweened and animated.</summary>
public interface IFadeable : ITweenTarget
{
    float Alpha { get; set; }
}

/// <summary>Something whose colour can be tweened and animated.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }
}

/// <summary>Tweens of colours and materials.</summary>
public static class LookTweens
{
    /// <summary>
    /// Takes an ITintable as well, since that interface extends IFadeable.
    /// </summary>
    public static Tween FadeTo(this IFadeable target, float alpha, float seconds) =>
        Tween.Value(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    /// <summary>
    /// Unlike in NodeTweens, the seconds have no default here, so a caller must pass them even when
    /// Tween.AtSpeed follows.
    /// </summary>
    extension(Material material)
    {
        public Tween FlashTo(float amount, float seconds) =>
            Tween.Value(material, () => material.FlashAmount, value => material.FlashAmount = value, amount, seconds);

        public Tween ShineTo(float location, float seconds) =>
            Tween.Value(material, () => material.ShineLocation, value => material.ShineLocation = value, location, seconds);

        public Tween GlowTo(float power, float seconds) =>
            Tween.Value(material, () => material.GlowPower, value => material.GlowPower = value, power, seconds);
    }
}
