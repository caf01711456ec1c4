namespace DuskQuirion.Game;

/// <summary>Lets an animation empty the trail on or below its object.</summary>
public sealed class TrailClear_CS : Component
{
    public void Clear() => Node.FindInChildren<Trail>()?.Clear();
}
