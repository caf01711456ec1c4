namespace DuskQuirion.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<Node> RootList = [];

    internal Scene(Enum? id) => Id = id;

    /// <summary>The game's name for the scene; null for the one that is never unloaded.</summary>
    public Enum? Id { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<Node> Roots => RootList;
}
