/*
 * Passes each slider value unchanged to a field of the tape filter, which hands it to the shader
 * at its next Feed.
 */
namespace DuskQuirion.Game;

/// <summary>Lets sliders tune the tape filter.</summary>
public sealed class VHSCanvasControl : Component
{
    public required VHS_Effect _vhs;

    public void NoiseTexture(float f) => _vhs._textureIntensity = f;
    public void VerticalOffset(float f) => _vhs._verticalOffset = f;
    public void OffsetColor(float f) => _vhs.offsetColor = f;
    public void OffsetDistortion(float f) => _vhs._OffsetDistortion = f;
}
