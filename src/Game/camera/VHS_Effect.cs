/*
 * Feeds the tape shader its settings and fresh random offsets, once on enabling and again at each
 * OnAnimate. The public fields are only read in Feed, so a change to them shows from the next call
 * on. Other code takes the result through Filter, one object that is kept and refilled.
 */
namespace DuskQuirion.Game;

/// <summary>Makes its camera's picture look like a worn video tape.</summary>
public sealed class VHS_Effect : Component, IImageFilter
{
    const float NoiseJump = 0.6f;
    const float NoiseWander = 0.03f;

    public required Sprite _VHSNoise;
    public float _textureIntensity = 0.713f;
    public float _verticalOffset = 0.076f;
    public float offsetColor = 0.0108f;
    public float _OffsetDistortion = 1210;
    public bool _scan;
    public float _adjustLines = 2;
    public Color _scanLinesColor = Color.Clear;

    public ImageFilter Filter { get; } = new();

    protected override void OnEnable() => Feed();

    protected override void OnAnimate() => Feed();

    void Feed()
    {
        var floats = Filter.Floats;
        // Chosen anew at each call, so _scan can be switched while running.
        Filter.Shader = _scan ? "Hidden/VHSwithLines" : "Hidden/VHS";
        if (_scan)
        {
            Filter.Colors["_ScanLinesColor"] = _scanLinesColor;
            floats["_ScanLines"] = _adjustLines;
        }

        Filter.Textures["_SecondaryTex"] = _VHSNoise;
        floats["_OffsetDistortion"] = _OffsetDistortion;
        floats["_OffsetColor"] = offsetColor;
        floats["_OffsetNoiseX"] = Rng.Decor.Range(0, NoiseJump);
        // Y drifts from its last value, by at most 0.03 a call and from 0 at first, while X jumps
        // to an unrelated place.
        floats["_OffsetNoiseY"] = floats.GetValueOrDefault("_OffsetNoiseY") + Rng.Decor.Range(-NoiseWander, NoiseWander);
        floats["_Intensity"] = _textureIntensity;
        floats["_OffsetPosY"] = Rng.Decor.Range(0, _verticalOffset);
    }
}
