namespace DuskQuirion.Engine;

/// <summary>Loads, unloads and searches the scenes. The game names them by the members of an enumeration of its own.</summary>
public static class Scenes
{
    static readonly Dictionary<Enum, Action<Node>> Builders = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly List<SceneChange> Changes = [];
    static Scene? _unloading;

    /// <summary>Raised after a scene's creation callbacks and before its starts.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new top-level objects go to: the oldest one loaded.</summary>
    public static Scene Active => LoadedScenes is [var oldest, ..] ? oldest : Permanent;

    /// <summary>Every top-level object, inactive ones included.</summary>
    public static IEnumerable<Node> Roots => LoadedScenes.Prepend(Permanent).SelectMany(scene => scene.Roots);

    internal static Scene Permanent { get; private set; } = new(null);

    /// <summary>Where a new top-level object goes. What a dying scene makes dies with it, without ever having run.</summary>
    internal static Scene Home => _unloading ?? Active;

    /// <summary>
    /// Says how a scene is made: on every load, <paramref name="build"/> fills a template whose children become the scene.
    /// </summary>
    public static void Define(Enum scene, Action<Node> build) => Builders[scene] = build;

    /// <summary>Loads a scene in place of all loaded ones.</summary>
    public static SceneChange Load(Enum scene, bool held = false) => Ask(new(scene, SceneChange.Kinds.Replace) { Held = held });

    /// <summary>Loads the scene of a name in place of all loaded ones. An unknown name is logged.</summary>
    public static void Load(string name)
    {
        if (Builders.Keys.FirstOrDefault(scene => scene.ToString() == name) is { } known)
            Load(known);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Loads a scene beside the loaded ones.</summary>
    public static SceneChange LoadOnTop(Enum scene) => Ask(new(scene, SceneChange.Kinds.Add));

    public static SceneChange Unload(Enum scene) => Ask(new(scene, SceneChange.Kinds.Unload));

    public static bool IsLoaded(Enum scene) => LoadedScenes.Exists(loaded => scene.Equals(loaded.Id));

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>A snapshot of all components of a kind on active objects.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => root.ActiveInHierarchy))
            root.Collect(found, includeInactive: false);
        return found;
    }

    /// <summary>The active objects that meet a condition, such as having a tag or a name.</summary>
    public static List<Node> FindNodes(Func<Node, bool> condition)
    {
        List<Node> found = [];
        foreach (var root in Roots)
            Visit(root);
        return found;

        void Visit(Node node)
        {
            if (!node.ActiveInHierarchy)
                return;
            if (condition(node))
                found.Add(node);
            for (var i = 0; i < node.ChildCount; i++)
                Visit(node.Children[i]);
        }
    }

    internal static void Reset()
    {
        Builders.Clear();
        LoadedScenes.Clear();
        Changes.Clear();
        Permanent = new Scene(null);
        Loaded = Unloaded = null;
        _unloading = null;
    }

    internal static void ApplyChanges()
    {
        if (Changes.Count == 0)
            return;

        var due = Changes.FindAll(change => !change.Held);
        Changes.RemoveAll(due.Contains);
        Changes.ForEach(held => held.Progress = SceneChange.HeldProgress);

        foreach (var change in due.DistinctBy(change => (change.Scene, change.Kind)))
            Guard.Run(change, Apply);
        due.ForEach(change => change.Progress = 1);
    }

    internal static void UnloadEverything()
    {
        Remove([.. LoadedScenes]);
        Empty(Permanent);
    }

    static SceneChange Ask(SceneChange change)
    {
        Changes.Add(change);
        return change;
    }

    static void Apply(SceneChange change)
    {
        if (change.Kind == SceneChange.Kinds.Unload)
        {
            Remove(LoadedScenes.FindAll(scene => change.Scene.Equals(scene.Id)));
            return;
        }
        if (change.Kind == SceneChange.Kinds.Replace)
            Remove([.. LoadedScenes]);

        var contents = new Node(change.Scene.ToString());
        Builders[change.Scene](contents);

        var scene = new Scene(change.Scene);
        LoadedScenes.Add(scene);
        contents.Unpack(scene);
        Content.OnLoaded(scene);
        Guard.Run(() => Loaded?.Invoke(scene));
        Lifecycle.RunStarts();
    }

    static void Remove(List<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            Empty(scene);
            LoadedScenes.Remove(scene);
            Content.OnUnloaded(scene);
            Guard.Run(() => Unloaded?.Invoke(scene));
        }
    }

    static void Empty(Scene scene)
    {
        _unloading = scene;
        scene.IsLoaded = false;
        while (scene.Roots.Count > 0)
            Node.DestroyAll([.. scene.Roots]);
        _unloading = null;
    }
}
