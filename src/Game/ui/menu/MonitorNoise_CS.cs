namespace DuskQuirion.Game;

/// <summary>The burst of static on the monitor.</summary>
public sealed class MonitorNoise_CS : Component
{
    public void OnAnimationEnd() => Node.Active = false;
}
