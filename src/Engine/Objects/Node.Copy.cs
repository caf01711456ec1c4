namespace DuskQuirion.Engine;

// Making new objects from templates or from live ones. Copier says what a copy keeps.
public sealed partial class Node
{
    /// <summary>Ends the name of every spawned object.</summary>
    public const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Makes a copy with the same local pose, under a parent or at the top level of the active scene.
    /// Its creation and enable callbacks have run when the call returns.
    /// </summary>
    public Node Spawn(Node? parent = null) => Spawn(this, parent, null, null);

    /// <summary>Makes a copy at a world position, and with a world rotation if one is given.</summary>
    public Node Spawn(Vector2 position, float? rotation = null, Node? parent = null) => Spawn(this, parent, position, rotation);

    /// <summary>Makes a copy that is a template, to be varied or attached to another template.</summary>
    public Node Copy() => Copier.CopyTree(this, this);

    internal T Spawn<T>(T wanted, Node? parent, Vector2? position, float? rotation) where T : class
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} cannot be spawned: it or its new parent has been destroyed.");

        var result = Copier.CopyTree(this, wanted);
        var copy = result as Node ?? (result as Component)!.Node;
        copy.Name += CloneSuffix;
        copy.Link(parent, parent is null ? Scenes.Home : parent.Scene);
        if (position is not null)
            copy.Position = position.Value;
        if (rotation is not null)
            copy.Rotation = rotation.Value;
        copy.RefreshActivity();
        return result;
    }

    /// <summary>Rebuilds the tree from shallow copies of the components, whose fields the copier then goes through.</summary>
    internal Node CopyShape(Copier copier)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            _active = _active,
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localRight = _localRight,
            _localScale = _localScale,
        };
        copier.Remember(this, copy);

        foreach (var component in _components)
            copy._components.Add(copier.BeginCopy(component));
        foreach (var child in _children)
            child.CopyShape(copier).Link(copy, null);
        return copy;
    }
}
