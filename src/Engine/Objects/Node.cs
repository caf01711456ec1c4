namespace DuskQuirion.Engine;

/// <summary>
/// An object: a name, a pose, components and children. A tree of nodes outside every scene is a <i>template</i>:
/// it gets no callbacks and no search finds it, but it can be read, and <c>Spawn</c> brings a copy of it to life.
/// </summary>
public sealed partial class Node : ITweenTarget
{
    public const string Untagged = "Untagged";

    // Components waiting for a callback. Callbacks nest, so each caller uses the stretch that it added and removes it after.
    static readonly List<Component> Pending = [];
    static int _lastId;

    readonly List<Component> _components = [];
    readonly List<Node> _children = [];
    bool _active = true;
    bool _dying;

    internal static void Reset()
    {
        Pending.Clear();
        _lastId = 0;
    }

    /// <summary>Makes the root of a template. For an object in the running scene, see <see cref="Create"/>.</summary>
    public Node(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>What the object is to those who touch it.</summary>
    public string Tag { get; set; } = Untagged;

    /// <summary>Decides what the object's colliders can touch.</summary>
    public Layer Layer { get; set; }

    /// <summary>Unique among the objects of a world, and never 0.</summary>
    public int Id { get; } = ++_lastId;

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene is null;

    /// <summary>The object's own switch. Switching it off ends the routines of everything at and below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>The children, inactive and doomed ones included. Copy the list before a loop that adds or moves any.</summary>
    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    internal bool IsDestroyed { get; private set; }

    bool ITweenTarget.IsAlive => !IsDestroyed;

    /// <summary>Makes an empty object at the top level of the active scene.</summary>
    public static Node Create(string name)
    {
        var node = new Node(name);
        node.Link(null, Scenes.Home);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string name, Vector2 at = default) => Attach(new Node(name) { LocalPosition = at });

    /// <summary>
    /// Makes a tree a child of this one, keeping its local pose. A template attached to a live object comes to life.
    /// </summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <inheritdoc cref="Attach(Node)"/>
    public T Attach<T>(T component) where T : Component
    {
        Attach(component.Node);
        return component;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object under another, whose scene it joins; with null, to the top level of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || parent.IsTemplate && !IsTemplate))
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent, parent is not null ? parent.Scene : IsTemplate ? null : Scenes.Home);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Changes the object's place among its siblings; the interface draws later ones on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object to the top level of a scene that is never unloaded.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Link(null, Scenes.Permanent);
        RefreshActivity();
    }

    /// <summary>
    /// Destroys the object and all below it, later in this frame or after some game time. Until then it is as before.
    /// </summary>
    public void Destroy(float after = 0)
    {
        if (IsTemplate)
            throw new InvalidOperationException($"{Name} is a template and cannot be destroyed.");
        Lifecycle.DestroyLater(this, after);
    }

    public void DestroyNow() => DestroyAll([this]);

    public override string ToString() => Name;

    List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>
    /// Destroys trees together: all are disabled before the first hears of its end, and all exist until the last has.
    /// </summary>
    internal static void DestroyAll(ReadOnlySpan<Node> roots)
    {
        var first = Pending.Count;
        foreach (var root in roots)
        {
            root._dying = true;
            root.SpreadActivity();
        }
        Notify(first, static component => component.Refresh());

        foreach (var root in roots)
            root.Collect(Pending, includeInactive: true);
        Notify(first, static component => component.SayFarewell());

        foreach (var root in roots)
        {
            root.Siblings?.Remove(root);
            root.Parent = null;
            root.MarkDestroyed();
        }
    }

    internal void DestroyNow(Component component)
    {
        component.SayFarewell();
        component.MarkDestroyed();
        _components.Remove(component);
    }

    /// <summary>
    /// Turns the children of a template into the top level of a scene. All are in place before the first is created.
    /// </summary>
    internal void Unpack(Scene scene)
    {
        var first = Pending.Count;
        foreach (var child in _children.ToArray())
        {
            child.Link(null, scene);
            child.SpreadActivity();
        }
        Notify(first, static component => component.Refresh());
    }

    void Link(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        JoinScene(scene);
        Siblings?.Add(this);
        MarkMoved();
    }

    void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    void RefreshActivity()
    {
        var first = Pending.Count;
        SpreadActivity();
        Notify(first, static component => component.Refresh());
    }

    void SpreadActivity()
    {
        var active = _active && !_dying && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Pending.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity();
    }

    static void Notify(int first, Action<Component> callback)
    {
        for (int i = first, end = Pending.Count; i < end; i++)
            callback(Pending[i]);
        Pending.RemoveRange(first, Pending.Count - first);
    }

    void MarkDestroyed()
    {
        IsDestroyed = _dying = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
