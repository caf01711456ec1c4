using System.Reflection;

namespace DuskQuirion.Game.Tests;

/// <summary>Reads the compiled code of the engine and the game, for rules that a build cannot check.</summary>
static class Code
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every method and constructor of the engine and the game, those that the compiler writes included.</summary>
    public static IEnumerable<MethodBase> AllMethods() => new[] { typeof(Time).Assembly, typeof(GameManager_cs).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)));

    public static bool Calls(MethodBase method, MethodInfo target)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return false;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at + 4 < code.Length; at++)
        {
            // call and callvirt, each followed by the token of the method called. Other bytes may look the same.
            if (code[at] is not (0x28 or 0x6F))
                continue;
            try
            {
                if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1), typeArguments, methodArguments) == target)
                    return true;
            }
            catch (ArgumentException)
            {
            }
        }
        return false;
    }
}
