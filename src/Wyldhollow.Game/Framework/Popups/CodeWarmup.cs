using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wyldhollow.Game.Framework.Popups;

/// <summary>
/// Compiles ahead, on a worker thread, the code of a screen that cannot be rehearsed, so that its first opening does
/// not wait for the compiler. Each namespace is compiled once a process.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly HashSet<string> Begun = [];

    // A few cores, leaving the rest to the game and the device's rasteriser.
    private static readonly int Compilers = Math.Max(1, Environment.ProcessorCount / 4);

    /// <param name="namespaces">
    /// Every type of the game's and the engine's assemblies in these namespaces, or below them, is compiled, and so are
    /// the generic collections of value types that they keep or use.
    /// </param>
    /// <param name="alsoOnce">
    /// More to use once on that thread, such as reading a table; it must not need the run.
    /// </param>
    public static void Begin(IReadOnlyList<string> namespaces, Action? alsoOnce = null)
    {
        List<string> fresh;
        lock (Begun)
            fresh = [.. namespaces.Where(Begun.Add)];
        if (fresh.Count > 0)
            new Thread(() => Warm(fresh, alsoOnce)) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static bool IsWithin(this Type type, string space) =>
        type.Namespace is { } name && name.StartsWith(space, StringComparison.Ordinal)
        && (name.Length == space.Length || name[space.Length] == '.');

    private static void Warm(List<string> namespaces, Action? alsoOnce)
    {
        try
        {
            alsoOnce?.Invoke();
            var types = TypesWithin(namespaces).ToList();
            Parallel.ForEach(
                types.SelectMany(CompilableMethods),
                new ParallelOptions { MaxDegreeOfParallelism = Compilers },
                method => RuntimeHelpers.PrepareMethod(method.MethodHandle));
            Parallel.ForEach(
                GenericsUsedBy(types).SelectMany(CompilableMethods),
                new ParallelOptions { MaxDegreeOfParallelism = Compilers },
                PrepareInstantiated);
        }
        catch (Exception failure)
        {
            // Only time is lost: the code compiles when it first runs, as it would have anyway.
            Log.Exception(failure);
        }
    }

    private static IEnumerable<Type> TypesWithin(List<string> namespaces) =>
        new[] { typeof(CodeWarmup).Assembly, typeof(SceneObject).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && namespaces.Any(type.IsWithin));

    // Collections of the game's own values, such as a list of cells, each have code of their own, which no type in a
    // namespace holds; they are found where the warmed code keeps or uses them.
    private static HashSet<Type> GenericsUsedBy(List<Type> types)
    {
        var found = new HashSet<Type>();
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Declared))
                AddInstantiated(found, field.FieldType);
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                foreach (var local in LocalsOf(method))
                    AddInstantiated(found, local.LocalType);
            }
        }

        return found;
    }

    private static IEnumerable<LocalVariableInfo> LocalsOf(MethodBase method) =>
        method.GetMethodBody()?.LocalVariables ?? [];

    private static void AddInstantiated(HashSet<Type> found, Type type)
    {
        if (type.HasElementType)
        {
            AddInstantiated(found, type.GetElementType()!);
            return;
        }

        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !found.Add(type))
            return;
        foreach (var argument in type.GetGenericArguments())
            AddInstantiated(found, argument);
    }

    // Reference types share one copy of the code, mostly compiled already by whatever used it first; a value type has
    // a copy of its own. The runtime turns down the odd instantiation, which then compiles when it first runs.
    private static void PrepareInstantiated(MethodBase method)
    {
        var type = method.DeclaringType!;
        if (!type.GetGenericArguments().Any(argument => argument.IsValueType))
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle, [.. type.GetGenericArguments().Select(argument => argument.TypeHandle)]);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException)
        {
        }
    }

    private static IEnumerable<MethodBase> CompilableMethods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters
                && !method.IsConstructedGenericMethod
                && method.GetMethodImplementationFlags() == MethodImplAttributes.IL
                && method.GetMethodBody() is not null);
}
