namespace DuskQuirion.Game;

/// <summary>Two sweeps of light over the hull and a puff of particles, for a repair or a battery.</summary>
public class PlayerHealtEffect_CS : Component
{
    const float SweepStart = 1.5f, SweepSeconds = 0.6f;

    public ParticleSystem _particles = null!;

    /// <summary>A child of the particles, which so starts with them, and has no end of its own.</summary>
    public ParticleSystem _smoke = null!;

    public SpriteRenderer _shineSprite = null!;

    public void Play()
    {
        _shineSprite.Enabled = true;
        _shineSprite.Material.KillTweens();
        Sweep(to: -0.7f).OnComplete(() => Sweep(to: -1).OnComplete(() => _shineSprite.Enabled = false));

        _particles.Stop();
        _particles.Play();
        SoundManager_cs.Instance.PlayerHealt();
        CancelCall(StopSmoke);
        CallAfter(_particles.Style.Duration, StopSmoke);
    }

    protected override void OnCreate() => _shineSprite.Enabled = false;

    Tween Sweep(float to)
    {
        _shineSprite.Material.ShineLocation = SweepStart;
        return _shineSprite.Material.ShineTo(to, SweepSeconds);
    }

    void StopSmoke() => _smoke.Stop();
}
