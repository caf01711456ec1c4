namespace DuskQuirion.Game;

/// <summary>
/// How Quantum Black and its clones come and go: they collapse into a stripe of light, and return with a shine.
/// </summary>
public sealed class QuantumCloak : Cloak
{
    /// <summary>Its first child is the stripe.</summary>
    public required Node _disapperParticles;
    public required SpriteRenderer _appearRenderer;

    public override void Vanish()
    {
        base.Vanish();
        _disapperParticles.Active = false;
        _disapperParticles.Active = true;

        var stripe = _disapperParticles.Children[0];
        stripe.KillTweens();
        stripe.LocalScale = Vector2.One;
        stripe.ScaleXTo(2, 0.12f);
        stripe.ScaleXTo(0, 0.13f).Delayed(0.12f);
        stripe.ScaleYTo(0.2f, 0.05f);
        stripe.ScaleYTo(0.1f, 0.15f).Delayed(0.05f);
        stripe.ScaleYTo(3, 0.18f).Delayed(0.2f);
    }

    public override void Appear()
    {
        base.Appear();
        SoundManager_cs.Instance.ShadowDisappear();

        var shine = _appearRenderer.Material;
        _appearRenderer.Enabled = true;
        shine.KillTweens();
        (shine.GlowPower, shine.ShineLocation) = (2.9f, 0);
        shine.ShineTo(1, 0.35f).Loops(3, LoopType.Yoyo).OnComplete(() => _appearRenderer.Enabled = false);
    }
}
