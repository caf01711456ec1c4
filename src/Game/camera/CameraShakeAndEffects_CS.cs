namespace DuskQuirion.Game;

/// <summary>
/// Shakes the level's camera, pulses its bloom, and keeps its effects in line with the options. A pause stops none of it.
/// </summary>
public sealed class CameraShakeAndEffects_CS : SingleInstance<CameraShakeAndEffects_CS>
{
    /// <summary>How long a shake lasts, and the least and largest offset on each axis.</summary>
    public readonly record struct Shake(float Seconds, float Min, float Max);

    /// <summary>Seconds for which a new shake cannot be replaced. No shake may be shorter.</summary>
    const float ShakeGate = 0.1f;

    const float LargestOffset = 0.5f;
    const float WideScreenShift = 1.5f;
    const float BloomRiseTime = 0.2f;

    public required Shake _small, _medium, _big;

    Camera _camera = null!;
    Shake _shake;
    float _shakeTimer = float.MaxValue;
    Tween? _bloomTweener;
    float _startThreshold;
    Vector2 _startPosition;

    protected override bool OutlivesScenes => false;

    static DataManager_CS Options => GameManager_cs.Instance.dataManager;

    public void SmallShake() => StartShake(_small);
    public void MediumShake() => StartShake(_medium);
    public void BigShake() => StartShake(_big);

    public float GetBloom() => _camera.Effects.BloomThreshold;
    public void SetBloom(float threshold) => _camera.Effects.BloomThreshold = threshold;

    /// <summary>Dips the bloom's threshold for a moment: the lower the target, the more of the picture glows.</summary>
    public void BloomUp(float target)
    {
        if (!Options.PostProcessEffects)
            return;

        _bloomTweener?.Kill();
        _bloomTweener = Tween.Value(this, GetBloom, SetBloom, target, BloomRiseTime)
            .Unscaled().Loops(2, LoopType.Yoyo).OnEnd(() => SetBloom(_startThreshold));
    }

    public void VHSEffect(bool enable) => Node.Get<VHS_Effect>().Enabled = Node.Get<TV_Effect>().Enabled = enable;

    public void SetPostProcess(bool enable) => _camera.EffectsEnabled = enable;

    /// <summary>The picture stays sharp: the screens that ask for this dim it with their own veil.</summary>
    public void Blur(int blur) { }

    protected override void OnBecomeInstance()
    {
        if (GameManager_cs.Is18_9)
            Node.X -= WideScreenShift;

        _camera = Node.Get<Camera>();
        _startThreshold = GetBloom();
        _startPosition = Node.Position;
        if (!GameManager_cs.Instance.Exists())
            return;

        VHSEffect(Options.VHS_Effect);
        SetPostProcess(Options.PostProcessEffects);
    }

    protected override void OnFrame()
    {
        Node.Position = _startPosition;
        if (_shakeTimer >= _shake.Seconds)
            return;

        _shakeTimer += Time.UnscaledDelta;
        Node.Position += new Vector2(DrawOffset(), DrawOffset());
    }

    void StartShake(Shake shake)
    {
        if (_shakeTimer < ShakeGate)
            return;

        _shake = shake;
        _shakeTimer = 0;
        Node.Position = _startPosition;
    }

    // What is on screen is game logic, so the camera's place is no mere decoration.
    float DrawOffset() => MathF.Min(Rng.Game.Range(_shake.Min, _shake.Max), LargestOffset) * Rng.Game.Sign();
}
