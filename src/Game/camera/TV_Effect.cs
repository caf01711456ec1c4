namespace DuskQuirion.Game;

/// <summary>Lays the lines of a picture tube over its camera's picture.</summary>
public sealed class TV_Effect : Component, IImageFilter
{
    /// <summary>How marked the lines are, from 0 to -16.</summary>
    public float _hardScan;

    /// <summary>The height of a line, in pixels of a picture 1080 high.</summary>
    public float _resolution;

    public ImageFilter Filter
    {
        get
        {
            field.Floats["hardScan"] = _hardScan;
            field.Floats["resScale"] = _resolution;
            return field;
        }
    } = new() { Shader = "Hidden/TV" };
}
