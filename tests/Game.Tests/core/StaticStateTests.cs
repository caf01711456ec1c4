using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Game.Tests;

/// <summary>
/// Nothing of one run may reach the next. A static field is reset, or it holds what never changes: the engine's are reset by
/// its list of resets, the game's are put back as initialised, which leaves a readonly one as it is.
/// </summary>
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Engine = typeof(Node).Assembly, Game = typeof(GameManager_cs).Assembly;

    [Fact]
    public void EveryStaticFieldIsResetOrHoldsWhatNeverChanges()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Game = Game });
        var reset = EngineState.Owners.ToHashSet();

        var faults = AllFields()
            .Select(field => (Field: field, Fault: reset.Contains(field.DeclaringType!) ? null : WhatCanChange(field)))
            .Where(found => found.Fault is not null)
            .Select(found => $"{found.Field.DeclaringType}.{found.Field.Name}: {found.Fault}")
            .ToList();
        Assert.True(faults.Count == 0, $"Neither reset nor unchanging:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void ARunLeavesNothingBehindForTheNext()
    {
        var fresh = Fingerprints();
        using (var game = Headless.LevelOpening())
        {
            game.Hold(Actions.Fire, seconds: 10);
            game.Run(10);
            game.Press(Actions.Pause);
            game.Run(1);
        }

        var after = Fingerprints();
        Assert.Empty(fresh.Keys.Where(field => fresh[field] != after[field]).Select(field => $"{field}: {fresh[field]} -> {after[field]}"));
    }

    static Dictionary<string, string> Fingerprints()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Game = Game });
        return AllFields()
            .Where(field => !IsMemo(field.FieldType) && field.DeclaringType != typeof(Device) && field.DeclaringType != typeof(Log))
            .ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => Fingerprint(field.GetValue(null)));
    }

    // What a run could change and a reset would put back: not the identity of an object, which a reset may make anew.
    static string Fingerprint(object? value) => value switch
    {
        null => "null",
        Rng rng => rng.Int(0, int.MaxValue - 1).ToString(),
        string or ValueType => value.ToString()!,
        Array array when array.GetType().GetElementType()!.IsValueType => string.Join(',', array.Cast<object>()),
        ICollection collection => $"{collection.Count} in {value.GetType().Name}",
        IEnumerable items => $"{items.Cast<object>().Count()} in {value.GetType().Name}",
        _ => value.GetType().Name,
    };

    static IEnumerable<FieldInfo> AllFields() => new[] { Engine, Game }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(WithClosedBases)
        .Distinct()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral);

    // A generic class has static fields for each of its closed forms, as a single instance has: those that are base classes.
    static IEnumerable<Type> WithClosedBases(Type type)
    {
        for (var ancestor = type; ancestor?.Assembly == type.Assembly; ancestor = ancestor.BaseType)
        {
            if (!ancestor.ContainsGenericParameters)
                yield return ancestor;
        }
    }

    // The game's fields are put back as initialised, which leaves a readonly one as it is; the engine's are not put back unless
    // their class is on its list of resets. So a field that no reset reaches must hold something that cannot change.
    static string? WhatCanChange(FieldInfo field)
    {
        if (field.DeclaringType!.Assembly == Engine && !field.IsInitOnly)
            return "not reset";
        return field.GetValue(null) switch
        {
            null or Array { Length: 0 } => null,
            Array array => WhatCanChange(array.GetType().GetElementType()!, []),
            var value => WhatCanChange(value.GetType(), []),
        };
    }

    /// <returns>Null for a type whose objects never change once made, or else the field through which they can.</returns>
    static string? WhatCanChange(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || typeof(Type).IsAssignableFrom(type)
            || typeof(Delegate).IsAssignableFrom(type) || IsMemo(type)
            || typeof(IShared).IsAssignableFrom(type) && type != typeof(InputPlayer))
            return null;
        if (type.Namespace == typeof(ImmutableArray).Namespace)
            return type.GetGenericArguments().Select(argument => WhatCanChange(argument, seen)).FirstOrDefault(found => found is not null);
        // What lies behind an array, an interface or an open class cannot be known from its type.
        if (type.IsArray || type.IsInterface || type.IsClass && !type.IsSealed)
            return type.Name;
        if (!seen.Add(type))
            return null;
        for (var owner = type; owner is not null && owner != typeof(object); owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Instances))
            {
                if (!type.IsValueType && !field.IsInitOnly)
                    return $"{type.Name}.{field.Name}";
                if (WhatCanChange(field.FieldType, seen) is { } inner)
                    return $"{type.Name}.{field.Name}/{inner}";
            }
        }
        return null;
    }

    static bool IsMemo(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Memo<,>);
}
