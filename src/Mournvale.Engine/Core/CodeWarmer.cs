using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mournvale.Engine;

/// <summary>
/// Compiles the game's own code off the main thread as the game starts. Each method is otherwise compiled the first
/// time it runs, and the first build of a scene runs hundreds of them: the frame that built the prologue took 52 ms,
/// of which 30 went to compiling, and warm it takes 20.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling every method of the assemblies that can be compiled ahead, and counts them.</summary>
    public static Task<int> Warm(params Assembly[] assemblies) => Task.Run(() =>
    {
        int compiled = 0;
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()))
        {
            // A generic type or method is compiled for each set of arguments, which only its callers know.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Where(method => !method.ContainsGenericParameters)
                         .Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && method.GetMethodBody() is not null && TryCompile(method))
                    compiled++;
            }
        }
        return compiled;
    });

    /// <summary>A method that cannot be compiled ahead, such as one bound to native code, is compiled when called.</summary>
    private static bool TryCompile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or InvalidOperationException
                                          or BadImageFormatException or TypeLoadException)
        {
            return false;
        }
    }
}
