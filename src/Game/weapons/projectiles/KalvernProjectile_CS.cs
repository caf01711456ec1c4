namespace DuskQuirion.Game;

/// <summary>A note that weaves up and down, ever more widely.</summary>
public sealed class KalvernProjectile_CS : NoteProjectile
{
    /// <summary>The weave's speed at the launch, and what each second adds to it.</summary>
    const float FirstWeave = 3, WeaveGrowth = 5.5f;

    float _elapsedTime;

    protected override (float Below, float BeatShare) Throb => (0.15f, 0.09f);

    protected override void OnEnable()
    {
        base.OnEnable();
        _elapsedTime = 0;
    }

    protected override float Weave()
    {
        _elapsedTime += Time.Delta;
        return (FirstWeave + WeaveGrowth * _elapsedTime) * MathF.Sin(_elapsedTime * sinDuration);
    }
}
