using System.Reflection;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Desktop;

/// <summary>
/// Compiles code on a spare core while the logo plays. Left to its first use, a boss's code makes the frame of its entrance late.
/// </summary>
static class WarmUp
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Begin(params Assembly[] assemblies) =>
        new Thread(() => Array.ForEach(assemblies, Compile)) { Name = nameof(WarmUp), IsBackground = true }.Start();

    static void Compile(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(OwnMembers)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
