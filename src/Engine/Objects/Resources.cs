using System.Reflection;

namespace DuskQuirion.Engine;

/// <summary>
/// Files the value of a static property under a resource path. Several properties may share a path, which is then a folder,
/// and a property that is an array files each of its elements.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Templates and data by path, for code that picks them by a name it puts together, or wants a whole folder.</summary>
public static class Resources
{
    static readonly Dictionary<string, List<Func<object>>> ByPath = [];

    /// <summary>
    /// Files every property of an assembly that has a <see cref="ResourceAttribute"/>. None is read until it is asked for.
    /// </summary>
    public static void Register(Assembly assembly)
    {
        var properties = assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => property.IsDefined(typeof(ResourceAttribute)))
            .OrderBy(property => $"{property.DeclaringType}.{property.Name}", StringComparer.Ordinal);

        foreach (var property in properties)
        {
            var path = property.GetCustomAttribute<ResourceAttribute>()!.Path;
            ByPath.TryAdd(path, []);
            ByPath[path].Add(property.GetMethod!.CreateDelegate<Func<object>>());
        }
    }

    public static T Load<T>(string path) where T : class =>
        LoadAll<T>(path) is [var first, ..]
            ? first
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Everything of a kind at a path, always in the same order. A template answers for its root and the components on it.
    /// </summary>
    public static List<T> LoadAll<T>(string path) where T : class
    {
        List<T> found = [];
        foreach (var read in ByPath.GetValueOrDefault(path, []))
        {
            var value = read();
            foreach (var resource in value as object[] ?? [value])
            {
                var node = resource as Node ?? (resource as Component)?.Node;
                if ((resource as T ?? node as T ?? node?.Find<T>()) is { } match)
                    found.Add(match);
            }
        }
        return found;
    }

    /// <summary>Everything filed, each property read once.</summary>
    internal static IEnumerable<object> All => ByPath.Values.SelectMany(reads => reads).Distinct().Select(read => read());

    internal static void Reset() => ByPath.Clear();
}
