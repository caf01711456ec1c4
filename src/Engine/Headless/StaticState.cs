using System.Reflection;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Engine;

/// <summary>
/// Puts every static field of an assembly back to the value it was initialised with: single instances, events, cached
/// templates. It cannot see inside objects, so a static field that has an initialiser must hold something that never changes.
/// </summary>
internal static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Read the first time, before the game has run, and so as initialised.
    static readonly Memo<Assembly, (FieldInfo Field, object? Value)[]> Originals =
        new(assembly => [.. FieldsOf(assembly).Select(field => (field, field.GetValue(null)))]);

    public static void Restore(Assembly assembly)
    {
        foreach (var (field, value) in Originals[assembly])
            field.SetValue(null, value);
    }

    public static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => WithGenericBase(type))
        .Distinct()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsInitOnly && !field.IsLiteral);

    // Each instantiation of a generic class has static fields of its own; those that serve as base classes can be found.
    static IEnumerable<Type> WithGenericBase(Type type)
    {
        for (var ancestor = type; ancestor?.Assembly == type.Assembly; ancestor = ancestor.BaseType)
        {
            if (!ancestor.ContainsGenericParameters)
                yield return ancestor;
        }
    }
}
