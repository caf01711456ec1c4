namespace DuskQuirion.Game;

/// <summary>
/// Lets a figure of many parts vanish and return. They all follow the alpha of one sprite; its lights just go out.
/// </summary>
public class Cloak : Component
{
    const float FadeSeconds = 0.1f;

    public SpriteRenderer sprite = null!;
    public Collider coll = null!;

    /// <summary>Parts that keep an alpha of their own.</summary>
    public SpriteRenderer[] _exempt = [];

    List<SpriteRenderer> _followers = [];

    public bool IsShown => sprite.Alpha > 0;

    public virtual void Vanish()
    {
        Fade(0);
        coll.Enabled = false;
        Node.Find<CorrodeEnemy_CS>()?.DeactivateCorrosionEffect();
        SoundManager_cs.Instance.ShadowDisappear();
    }

    public virtual void Appear()
    {
        Fade(1);
        coll.Enabled = true;
        Node.Find<CorrodeEnemy_CS>()?.ActivateCorrosionEffect();
    }

    protected override void OnStart() => _followers = [.. Node.FindAllInChildren<SpriteRenderer>().Except([sprite, .. _exempt])];

    protected override void OnAnimate()
    {
        foreach (var part in _followers)
        {
            if (part.Blend == Blend.Additive)
                part.Enabled = sprite.Alpha > 0.5f;
            else
                part.Alpha = sprite.Alpha;
        }
    }

    void Fade(float alpha) => sprite.FadeTo(alpha, FadeSeconds).Eased(Ease.InOutSine);
}
