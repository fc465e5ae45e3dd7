using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TaxiShift.Engine.Hosting;

/// <summary>
/// Compiles code on a worker thread ahead of its first call, where code is compiled as it runs: a
/// scene's first frames then run code that is ready instead of each waiting for the compiler (the
/// driving scene's first frame lost tens of milliseconds to it). A native build has nothing left to
/// compile, and this does nothing there.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Starts compiling every method of the assemblies, after running <paramref name="rehearsal"/>: code
    /// that needs no window or scene, run once so the generic code it uses (lists of a value type, a
    /// sort) is compiled too, which compiling methods one by one does not reach. Null where there is
    /// nothing to compile.
    /// </summary>
    public static Thread? Start(IReadOnlyList<Assembly> assemblies, Action? rehearsal = null)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled || assemblies.Count == 0) return null;
        // Below the main thread: the frames being drawn meanwhile come first.
        var thread = new Thread(() =>
        {
            Rehearse(rehearsal);
            foreach (var assembly in assemblies) Compile(assembly);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
        return thread;
    }

    private static void Rehearse(Action? rehearsal)
    {
        try
        {
            rehearsal?.Invoke();
        }
        catch (Exception)
        {
            // Only a head start: what it did not reach is compiled at its first use.
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Reached only where code is compiled as it runs; such builds are not trimmed.")]
    private static void Compile(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types;
        }
        foreach (var type in types)
        {
            if (type == null || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared)) Compile(method);
            foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
        }
    }

    private static void Compile(MethodBase method)
    {
        // Only methods with a body of their own: no abstract ones, native calls or generic templates.
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Left to be compiled at its first call, as it would have been.
        }
    }
}
