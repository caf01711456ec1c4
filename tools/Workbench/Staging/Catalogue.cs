using System.Reflection;

namespace DuskQuirion.Workbench;

/// <summary>
/// The game's templates, found as the public static properties of its static classes. They go by names such as
/// "Bullets.Orb", or "Bosses.All[3]" for the members of an array.
/// </summary>
public static class Catalogue
{
    static readonly PropertyInfo[] Properties =
    [
        .. typeof(Boot).Assembly.GetExportedTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .OrderBy(NameOf, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The names of all templates of a kind, each once. It runs a game of its own, so call it while no other runs.
    /// </summary>
    public static List<string> Of<T>() where T : class
    {
        using var game = Headless.Bare();
        return [.. All().Where(entry => entry.Template is T).DistinctBy(entry => entry.Template).Select(entry => entry.Name)];
    }

    /// <summary>The template of a name, in the game that is running.</summary>
    public static T Get<T>(string name) where T : class =>
        (T)TemplatesIn(Properties.Single(property => NameOf(property) == name.Split('[')[0]))
            .Single(entry => entry.Name == name).Template;

    /// <summary>Plain properties come first, so that a template which is also listed in an array goes by its own name.</summary>
    static IEnumerable<(string Name, object Template)> All() =>
        Properties.OrderBy(property => property.PropertyType.IsArray).SelectMany(TemplatesIn);

    static IEnumerable<(string Name, object Template)> TemplatesIn(PropertyInfo property)
    {
        var type = property.PropertyType.GetElementType() ?? property.PropertyType;
        if (type != typeof(Node) && !type.IsAssignableTo(typeof(Component)) || !IsCached(property))
            return [];

        return property.GetValue(null) switch
        {
            object[] templates => templates.Select((template, i) => ($"{NameOf(property)}[{i}]", template)),
            { } template => [(NameOf(property), template)],
            null => [],
        };
    }

    /// <summary>A template is kept in a backing field; a property without one is a shortcut to something in a scene.</summary>
    static bool IsCached(PropertyInfo property) => property.DeclaringType!
        .GetField($"<{property.Name}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Static) is not null;

    static string NameOf(PropertyInfo property) => $"{property.DeclaringType!.Name}.{property.Name}";
}
