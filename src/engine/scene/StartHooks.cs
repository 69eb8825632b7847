using System.Reflection;

namespace Mirrowfen.Engine;

/// <summary>Finds the methods marked with <see cref="StartHookAttribute"/> and runs them.</summary>
static class StartHooks
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<(StartMoment Moment, MethodInfo Method)>? hooks;

    public static void Run(World world, StartMoment moment)
    {
        foreach (var (when, method) in hooks ??= Discover())
        {
            if (when != moment) continue;
            try
            {
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception e) when (!world.Options.Strict)
            {
                Log.Error($"The start-up hook {method.DeclaringType?.Name}.{method.Name} failed: {e}");
            }
        }
    }

    /// <summary>
    /// Walks the assemblies that build on the engine, following references as well as what is loaded: an assembly
    /// that nothing has touched yet is not loaded, and its hooks would otherwise be missed.
    /// </summary>
    static List<(StartMoment, MethodInfo)> Discover()
    {
        var engine = typeof(StartHooks).Assembly;
        var engineName = engine.GetName().Name;
        var seen = new HashSet<string>();
        var pending = new Stack<Assembly>(AppDomain.CurrentDomain.GetAssemblies());
        if (Assembly.GetEntryAssembly() is { } entry) pending.Push(entry);
        var found = new List<(StartMoment, MethodInfo)>();
        while (pending.TryPop(out var assembly))
        {
            if (assembly.IsDynamic || !seen.Add(assembly.FullName ?? "")) continue;
            var references = assembly.GetReferencedAssemblies();
            if (assembly != engine && !references.Any(r => r.Name == engineName)) continue;
            foreach (var type in TypesOf(assembly))
            {
                foreach (var method in type.GetMethods(Static))
                {
                    if (method.GetCustomAttribute<StartHookAttribute>() is { } hook) found.Add((hook.Moment, method));
                }
            }
            // What the engine itself stands on cannot build on it: loading those libraries here would only cost.
            if (assembly == engine) continue;
            foreach (var reference in references)
            {
                if (!seen.Contains(reference.FullName) && TryLoad(reference) is { } loaded) pending.Push(loaded);
            }
        }
        return [.. found.OrderBy(h => h.Item2.DeclaringType?.FullName, StringComparer.Ordinal)
            .ThenBy(h => h.Item2.Name, StringComparer.Ordinal)];
    }

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
