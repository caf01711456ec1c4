namespace DuskQuirion.Game;

/// <summary>
/// Makes the backdrop heave during the secret fight. A camera of its own draws the background layer through a lens before
/// the main camera draws the rest, so ships and bullets stay where they are.
/// </summary>
public sealed class DuskQuirionBackgroundDistortion_CS : Component
{
    /// <summary>The backdrop manager's first children are its star layers, which have no place in this fight.</summary>
    const int StarLayers = 2;

    public required Camera _distortionCamera;

    /// <summary>What the rig adds to the backdrop.</summary>
    public required Node _renderedBackground;

    public float GetDistortionIntensity() => _distortionCamera.Effects.DistortionIntensity;

    public void SetDistortionIntensity(float value) => _distortionCamera.Effects.DistortionIntensity = value;

    public float GetDistortionScale() => _distortionCamera.Effects.DistortionScale;

    public void SetDistortionScale(float value) => _distortionCamera.Effects.DistortionScale = value;

    public float GetVignetteIntensity() => _distortionCamera.Effects.VignetteIntensity;

    public void SetVignetteIntensity(float value) => _distortionCamera.Effects.VignetteIntensity = value;

    protected override void OnEnable()
    {
        var lens = _distortionCamera.Node;
        lens.SetParent(null);
        lens.LocalScale = Vector2.One;
        lens.Position = Vector2.Zero;
        _renderedBackground.SetParent(null);
    }

    protected override void OnStart()
    {
        foreach (var layer in Node.Parent?.Children.Take(StarLayers) ?? [])
            layer.Destroy();

        Tween.Value(this, GetDistortionIntensity, SetDistortionIntensity, to: -50, seconds: 7).Forever(LoopType.Yoyo);
        Tween.Value(this, GetDistortionScale, SetDistortionScale, to: 1.1f, seconds: 10).Forever(LoopType.Yoyo);
        Tween.Value(this, GetVignetteIntensity, SetVignetteIntensity, to: 0.5f, seconds: 3).Forever(LoopType.Yoyo);
    }
}
