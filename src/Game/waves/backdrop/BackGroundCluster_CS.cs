namespace DuskQuirion.Game;

/// <summary>The root of one backdrop. Its object's sprite is the sky.</summary>
public sealed class BackGroundCluster_CS : Component
{
    /// <summary>The cloud that drifts over this backdrop, if any does.</summary>
    public BackgroundItem_CS? clouds;
}
