/*
 * Does no filtering itself: when it is enabled, disabled or given another cutoff while active, it
 * has each AudioSource on its object send its settings again, and the source looks up the cutoff
 * then.
 */
namespace DuskQuirion.Engine;

/// <summary>While enabled, muffles every <see cref="AudioSource"/> on its object.</summary>
public sealed class AudioLowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public int CutoffFrequency
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                AdjustSources();
        }
    } = 5000;

    protected internal override void OnEnable() => AdjustSources();

    protected internal override void OnDisable() => AdjustSources();

    void AdjustSources()
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as AudioSource)?.Adjust();
    }
}
