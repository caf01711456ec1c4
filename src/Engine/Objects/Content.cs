using System.Collections;
using System.Reflection;

namespace DuskQuirion.Engine;

/// <summary>
/// A component that brings in one of several templates by the state of the run, such as the boss of the level, names the ones
/// that it will use; the others are no part of what its scene loads.
/// </summary>
public interface IChoosesContent
{
    /// <summary>Templates, pictures or anything that holds them.</summary>
    IEnumerable<object?> ChosenContent();
}

/// <summary>A field that holds templates of which a run uses only some, which its <see cref="IChoosesContent"/> names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AlternativesAttribute : Attribute;

/// <summary>
/// The pictures that a scene can show: those of its objects, inactive ones included, and of every template
/// that they hold, found through the fields of their components. The window loads them with the scene, behind its fade, and a
/// headless run fails on anything shown that no loaded scene holds, which the window would have had to load late.
/// </summary>
public sealed class Content
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly Dictionary<Scene, Content> ByScene = [];
    static readonly HashSet<object> Checked = new(ReferenceEqualityComparer.Instance);
    static Action<string>? _lateLoad;

    readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    readonly Scene? _scene;

    Content(Scene? scene) => _scene = scene;

    /// <summary>Raised when a loaded scene's content has changed: a scene came, went, or made a manager that outlives it.</summary>
    public static event Action? Changed;

    public HashSet<Sprite> Sprites { get; } = [];

    /// <summary>What the scenes that are loaded now hold, the newest first and the one that outlives them all last.</summary>
    public static IEnumerable<Content> Loaded => ByScene.Values.Reverse();

    /// <summary>Everything that a tree of objects can show or play, without what lives in other scenes.</summary>
    public static Content Of(Node root)
    {
        var content = new Content(root.Scene);
        content.Visit(root);
        return content;
    }

    /// <summary>Tells of every picture shown while no loaded scene holds it; without a listener, nothing is checked.</summary>
    public static void CheckLoads(Action<string>? lateLoad) => _lateLoad = lateLoad;

    internal static bool IsChecking => _lateLoad is not null;

    internal static void Reset()
    {
        ByScene.Clear();
        Checked.Clear();
        Changed = null;
        _lateLoad = null;
    }

    /// <summary>A scene has been made. The managers that outlive scenes are taken anew too, as they come and go meanwhile.</summary>
    internal static void OnLoaded(Scene scene)
    {
        if (!IsChecking && Changed is null)
            return;
        ByScene[Scenes.Permanent] = OfScene(Scenes.Permanent);
        ByScene[scene] = OfScene(scene);
        Changed?.Invoke();
    }

    internal static void OnUnloaded(Scene scene)
    {
        if (ByScene.Remove(scene))
            Changed?.Invoke();
    }

    internal static void Shown(Sprite sprite) => Check(sprite, static content => content.Sprites, "the picture");

    static void Check<T>(T item, Func<Content, HashSet<T>> kind, string what) where T : class
    {
        if (_lateLoad is null || !Checked.Add(item) || ByScene.Values.Any(content => kind(content).Contains(item)))
            return;

        // A manager that outlives scenes may have been made since the last scene came, and brought it with it.
        ByScene[Scenes.Permanent] = OfScene(Scenes.Permanent);
        if (kind(ByScene[Scenes.Permanent]).Contains(item))
            Changed?.Invoke();
        else
            _lateLoad($"{what} {item}");
    }

    /// <summary>What the game loads by name comes with the scene that outlives the others.</summary>
    static Content OfScene(Scene scene)
    {
        var content = new Content(scene);
        foreach (var root in scene.Roots)
            content.Visit(root);
        if (scene == Scenes.Permanent)
        {
            foreach (var resource in Resources.All)
                content.Visit(resource);
        }
        return content;
    }

    void Visit(object? item)
    {
        switch (item)
        {
            case null or string or Delegate or Type or Scene or AudioClip:
                return;
            case Sprite sprite:
                Sprites.Add(sprite);
                return;
        }

        var type = item.GetType();
        if (type.IsPrimitive || type.IsEnum || !_visited.Add(item))
            return;

        switch (item)
        {
            case Node node:
                VisitNode(node);
                break;
            case Component component:
                VisitComponent(component, type);
                break;
            case IDictionary dictionary:
                foreach (var value in dictionary.Values)
                    Visit(value);
                break;
            case IEnumerable items when type.IsArray || type.Namespace?.StartsWith("System.Collections") == true:
                foreach (var element in items)
                    Visit(element);
                break;
            default:
                if (IsOurs(type))
                    VisitFields(item, type);
                break;
        }
    }

    void VisitComponent(Component component, Type type)
    {
        if (component.Node.Scene is { } home && home != _scene)
            return;
        Visit(component.Node);
        VisitFields(component, type);
        if (component is IChoosesContent chooser)
        {
            foreach (var chosen in chooser.ChosenContent())
                Visit(chosen);
        }
    }

    void VisitNode(Node node)
    {
        // What lives in another scene is loaded with that one.
        if (node.Scene is { } home && home != _scene)
            return;
        foreach (var component in node.Components)
            Visit(component);
        foreach (var child in node.Children)
            Visit(child);
    }

    void VisitFields(object item, Type type)
    {
        foreach (var field in FieldsOf(type))
            Visit(field.GetValue(item));
    }

    static bool IsOurs(Type type) => type.Assembly.GetName().Name?.StartsWith("DuskQuirion") == true;

    /// <summary>The fields that can hold content, its own and its ancestors'.</summary>
    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;

        List<FieldInfo> found = [];
        for (var ancestor = type; ancestor is not null && ancestor != typeof(object); ancestor = ancestor.BaseType)
        {
            found.AddRange(ancestor.GetFields(OwnFields).Where(field =>
                !field.FieldType.IsPrimitive && !field.FieldType.IsEnum && field.FieldType != typeof(string)
                && !typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsDefined(typeof(AlternativesAttribute))));
        }
        return FieldsByType[type] = [.. found];
    }
}
