namespace DuskQuirion.Engine;

/// <summary>Something that tweens act on. They die silently when it does.</summary>
public interface ITweenTarget
{
    bool IsAlive { get; }
}
