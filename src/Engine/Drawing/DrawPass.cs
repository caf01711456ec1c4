namespace DuskQuirion.Engine;

/// <summary>
/// A run of quads seen through one view, laid over what earlier passes drew. Afterwards the effects and then the filters
/// work on the whole picture so far.
/// </summary>
public readonly record struct DrawPass(
    Rect View, int FirstQuad, int QuadCount, PostEffects? Effects, IReadOnlyList<ImageFilter> Filters);

/// <summary>The settings of the built-in picture effects.</summary>
public sealed class PostEffects
{
    /// <summary>How much of the glow is added; 0 switches bloom off.</summary>
    public float BloomIntensity { get; set; }

    /// <summary>The brightness, from 0 to 1, above which things glow.</summary>
    public float BloomThreshold { get; set; } = 1;

    /// <summary>From -100 (pincushion) to 100 (barrel).</summary>
    public float DistortionIntensity { get; set; }

    /// <summary>A zoom that goes with the lens distortion.</summary>
    public float DistortionScale { get; set; } = 1;

    /// <summary>How dark the corners are, from 0 to 1.</summary>
    public float VignetteIntensity { get; set; }
}

/// <summary>A full-picture pass through the shader of a name, fed with named parameters.</summary>
public sealed class ImageFilter
{
    public string Shader { get; set; } = "";
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Color> Colors { get; } = [];
    public Dictionary<string, Sprite> Textures { get; } = [];
}
