using System.Reflection;
using System.Runtime.CompilerServices;

namespace PocketProps.Desktop;

/// <summary>Compiles the app's code on a spare core during launch. Left to its first use, it made opening the first item stutter.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Name = "Precompiler" }.Start();

    private static void CompileAll()
    {
        foreach (var type in typeof(Host).Assembly.GetTypes().Concat(typeof(App).Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
