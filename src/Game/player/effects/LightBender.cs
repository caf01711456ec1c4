/*
 * Animates the refraction of a renderer's material as a ring that flares, throbs, opens and
 * vanishes. OnCreate sets the resting lens and hides the renderer; the public methods then hand a
 * Timing to the private Play, which starts the tweens together and staggers them by delays. The
 * last tween hides the renderer again. RePlay and PlayReappear call Init first, because a finished
 * run leaves the lens at its open size.
 */
namespace DuskQuirion.Game;

/// <summary>A ring of bent light round something that tears its way into the field.</summary>
public sealed class LightBender : Component
{
    /// <summary>One way to play: the ring turns, throbs, and at last opens wide and lets go.</summary>
    sealed record Timing(
        float Turn, float TurnSeconds, int Turns, float Peak, float PeakSeconds, float ThrobSize, float ThrobSeconds,
        int Throbs, float OpenAfter, float OpenSize, float OpenSeconds, float FadeSeconds);

    const float StartAmount = 30, ThrobAmount = 40, ThrobAfter = 0.08f;

    /// <summary>
    /// The throbs end just as the opening begins: 0.08 + 4 * 0.18 = 0.8 seconds, which is
    /// OpenAfter. With longer throbs, two tweens would write the size at once.
    /// </summary>
    static readonly Timing Appearing = new(
        Turn: 60, TurnSeconds: 0.2f, Turns: 10, Peak: 55, PeakSeconds: 0.08f, ThrobSize: 0.7f, ThrobSeconds: 0.18f, Throbs: 4,
        OpenAfter: 0.8f, OpenSize: 0.82f, OpenSeconds: 0.2f, FadeSeconds: 0.1f);

    static readonly Timing Reappearing = new(
        Turn: 5, TurnSeconds: 0.4f, Turns: 2, Peak: 30, PeakSeconds: 0.04f, ThrobSize: 0.3f, ThrobSeconds: 0.08f, Throbs: 2,
        OpenAfter: 0.44f, OpenSize: 0.74f, OpenSeconds: 0.05f, FadeSeconds: 0.05f);

    /// <summary>The ring at rest; see <see cref="Refraction"/>.</summary>
    public float amount, size = 0.16f, ring = 0.05f, limit = 0.37f, position;

    Renderer renderer = null!;

    /// <summary>
    /// Looked up anew at each tween step, since Init replaces the Refraction; a tween that held the
    /// old one would no longer change the material.
    /// </summary>
    Refraction Lens => renderer.Material.Refraction!;

    public void Play() => Play(Appearing);

    public void RePlay()
    {
        Init();
        Play(Appearing);
    }

    public void PlayReappear()
    {
        Init();
        Play(Reappearing);
    }

    protected override void OnCreate() => Init();

    void Init()
    {
        renderer = Node.Get<Renderer>();
        renderer.Enabled = false;
        renderer.Material.Refraction =
            new Refraction { Amount = amount, Size = size, InnerRing = ring, OuterLimit = limit, Position = position };
    }

    void Play(Timing timing)
    {
        renderer.Enabled = true;
        Node.RotateLocalTo(timing.Turn, timing.TurnSeconds).Relative().Loops(timing.Turns, LoopType.Incremental);

        // Ends the tweens of an earlier run, whose closing step could otherwise hide the renderer
        // in the middle of this one.
        renderer.Material.KillTweens();
        Lens.Amount = StartAmount;
        AmountTo(timing.Peak, timing.PeakSeconds).Eased(Ease.InQuad);
        AmountTo(ThrobAmount, timing.ThrobSeconds).Delayed(ThrobAfter).Loops(timing.Throbs, LoopType.Yoyo);
        SizeTo(timing.ThrobSize, timing.ThrobSeconds).Delayed(ThrobAfter).Loops(timing.Throbs, LoopType.Yoyo);
        SizeTo(timing.OpenSize, timing.OpenSeconds).Delayed(timing.OpenAfter).Eased(Ease.InOutBounce)
            .OnComplete(() => AmountTo(0, timing.FadeSeconds).OnComplete(() => renderer.Enabled = false));
    }

    Tween AmountTo(float to, float seconds) =>
        Tween.Value(renderer.Material, () => Lens.Amount, value => Lens.Amount = value, to, seconds);

    Tween SizeTo(float to, float seconds) =>
        Tween.Value(renderer.Material, () => Lens.Size, value => Lens.Size = value, to, seconds);
}
