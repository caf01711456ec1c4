using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Engine;

/// <summary>
/// Copies an object tree deeply. References to objects inside the tree point into the copy, and those to objects outside
/// it stay. Collections and plain classes are duplicated, <see cref="IShared"/> data is not, and delegates, tweens and
/// routines start empty. What to do with each class is worked out the first time that it is met.
/// </summary>
internal sealed class Copier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    static readonly Memo<Type, Action<Copier, object>> Menders = new(MenderFor);
    static readonly Memo<Type, Func<Copier, object, object>?> Refillers = new(RefillerFor);
    static readonly Copier Instance = new();

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> _components = [];

    /// <returns>The copy's counterpart of <paramref name="wanted"/>, which lies in the tree.</returns>
    public static T CopyTree<T>(Node root, T wanted) where T : class
    {
        var copier = Instance;
        try
        {
            root.CopyShape(copier);
            foreach (var component in copier._components)
                copier.Mend(component);
            return (T)copier._copies[wanted];
        }
        finally
        {
            Reset();
        }
    }

    internal static void Reset()
    {
        Instance._copies.Clear();
        Instance._components.Clear();
    }

    public void Remember(object original, object copy) => _copies[original] = copy;

    public Component BeginCopy(Component original)
    {
        var copy = (Component)ShallowCopy(original);
        Remember(original, copy);
        _components.Add(copy);
        return copy;
    }

    object? Counterpart(object? original)
    {
        if (original is null or Delegate or Tween or Routine)
            return null;
        if (original is string or IShared or Type or IEqualityComparer)
            return original;
        if (_copies.TryGetValue(original, out var known))
            return known;
        if (original is Node or Component or Scene)
            return original;

        if (Refillers[original.GetType()] is { } refill)
            return refill(this, original);
        var copy = ShallowCopy(original);
        Remember(original, copy);
        Mend(copy);
        return copy;
    }

    // The keys of a table and the members of a set may change identity, and a shallow copy would share its buckets with
    // the original, so both are filled anew, under the original's comparer.
    static Func<Copier, object, object>? RefillerFor(Type type)
    {
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var helper = kind == typeof(Dictionary<,>) ? nameof(RefillTable)
            : kind == typeof(HashSet<>) ? nameof(RefillSet)
            : typeof(IDictionary).IsAssignableFrom(type) ? nameof(RefillOtherTable)
            : null;
        return helper is null ? null : typeof(Copier)
            .GetMethod(helper, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(helper == nameof(RefillOtherTable) ? [type] : type.GetGenericArguments())
            .CreateDelegate<Func<Copier, object, object>>();
    }

    static object RefillTable<TKey, TValue>(Copier copier, object original) where TKey : notnull
    {
        var table = (Dictionary<TKey, TValue>)original;
        var copy = new Dictionary<TKey, TValue>(table.Count, table.Comparer);
        copier.Remember(original, copy);
        foreach (var (key, value) in table)
            copy.Add(copier.Each(key), copier.Each(value));
        return copy;
    }

    static object RefillSet<T>(Copier copier, object original)
    {
        var set = (HashSet<T>)original;
        var copy = new HashSet<T>(set.Count, set.Comparer);
        copier.Remember(original, copy);
        foreach (var member in set)
            copy.Add(copier.Each(member));
        return copy;
    }

    static object RefillOtherTable<TTable>(Copier copier, object original) where TTable : IDictionary
    {
        var copy = (IDictionary)Activator.CreateInstance(typeof(TTable))!;
        copier.Remember(original, copy);
        foreach (DictionaryEntry entry in (IDictionary)original)
            copy.Add(copier.Counterpart(entry.Key)!, copier.Counterpart(entry.Value));
        return copy;
    }

    T Each<T>(T item) => HoldsReferences<T>() ? (T)Counterpart(item)! : item;

    /// <summary>Replaces what a shallow copy still shares with its original.</summary>
    void Mend(object copy) => Menders[copy.GetType()](this, copy);

    // The fields are read and written through reflection: no code is made while the game runs, since code that is made
    // must one day be freed, and freeing it is where a runtime is at its most fragile. Reflection is slow by the field, so
    // whatever the type alone decides is settled here, once: which fields start empty, and which never change.
    static Action<Copier, object> MenderFor(Type type)
    {
        if (type.IsSZArray)
            return Helper(nameof(MendArray), type.GetElementType()!).CreateDelegate<Action<Copier, object>>();

        List<(FieldInfo, object?)> cleared = [];
        List<FieldInfo> followed = [];
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(OwnFields))
            {
                var kind = field.FieldType;
                if (field.IsDefined(typeof(NotCopiedAttribute)) || StartsEmpty(kind))
                    cleared.Add((field, Blank(kind)));
                else if (CarriesReferences(kind) && !IsKeptAsItIs(kind))
                    followed.Add(field);
            }
        }
        return new Mender([.. cleared], [.. followed]).Mend;
    }

    sealed class Mender((FieldInfo Field, object? Blank)[] cleared, FieldInfo[] followed)
    {
        // copy.field = default, or copy.field = (Field)copier.Counterpart(copy.field). A copy of a struct is a box, which
        // the fields are written into.
        public void Mend(Copier copier, object copy)
        {
            foreach (var (field, blank) in cleared)
                field.SetValue(copy, blank);
            foreach (var field in followed)
            {
                var shared = field.GetValue(copy);
                var counterpart = copier.Counterpart(shared);
                if (!ReferenceEquals(shared, counterpart))
                    field.SetValue(copy, counterpart);
            }
        }
    }

    // Writing null into a field of a struct would box a new default each time; one box, made here, is copied from instead.
    static object? Blank(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null && !type.IsPointer && !type.IsFunctionPointer
            ? RuntimeHelpers.GetUninitializedObject(type)
            : null;

    // What Counterpart gives for every value of the field's type: nothing, or the value itself.
    static bool StartsEmpty(Type type) =>
        typeof(Delegate).IsAssignableFrom(type) || typeof(Tween).IsAssignableFrom(type) || type == typeof(Routine);

    // (An interface may be met by a tween as well, and a class cannot.)
    static bool IsKeptAsItIs(Type type) =>
        type == typeof(string) || typeof(Type).IsAssignableFrom(type) || (!type.IsInterface &&
            (typeof(IShared).IsAssignableFrom(type) || typeof(IEqualityComparer).IsAssignableFrom(type)));

    static bool CarriesReferences(Type type) =>
        !type.IsPointer && !type.IsFunctionPointer && !type.IsPrimitive && !type.IsEnum && (!type.IsValueType ||
            Helper(nameof(HoldsReferences), type).CreateDelegate<Func<bool>>()());

    static bool HoldsReferences<T>() => RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    static MethodInfo Helper(string name, Type argument) =>
        typeof(Copier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(argument);

    static void MendArray<T>(Copier copier, object copy)
    {
        var items = (T[])copy;
        for (var i = 0; HoldsReferences<T>() && i < items.Length; i++)
            items[i] = (T)copier.Counterpart(items[i])!;
    }
}
