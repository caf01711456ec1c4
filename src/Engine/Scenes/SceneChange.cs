namespace DuskQuirion.Engine;

/// <summary>
/// A load or an unload that has been asked for. It is carried out at the end of the first frame in which it is not held.
/// </summary>
public sealed class SceneChange
{
    internal const float HeldProgress = 0.9f;

    internal enum Kinds
    {
        Replace,
        Add,
        Unload,
    }

    internal SceneChange(Enum scene, Kinds kind) => (Scene, Kind) = (scene, kind);

    /// <summary>While set, the load stops at a progress of 0.9. Clearing it activates the scene.</summary>
    public bool Held { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal Enum Scene { get; }
    internal Kinds Kind { get; }
}
