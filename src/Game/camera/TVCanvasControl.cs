namespace DuskQuirion.Game;

/// <summary>Lets a slider tune the tube filter.</summary>
public sealed class TVCanvasControl : Component
{
    public required TV_Effect _tv;

    public void Resolution(float f) => _tv._resolution = f;
}
