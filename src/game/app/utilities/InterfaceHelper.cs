using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>Finds the live components that implement an interface, through a map from interfaces to component types.</summary>
public static class InterfaceHelper
{
    // Interfaces of the platform, the runtime, libraries and tooling: no game component is looked up by them.
    static readonly string[] SkippedFragments =
    [
        "mirrowfen.engine", "system.", "microsoft.", "internal.", "interop", "windows.", "mono.", "fxresources.",
        "xunit", "cscheck", "newtonsoft", "ncalc",
        "serializ", "json", "log.", "logging", "test", "editor", "debug",
    ];

    static readonly PerWorld<Type[]> _allTypes = new(LoadedTypes);
    static readonly PerWorld<Dictionary<Type, List<Type>>> _interfaceToComponentMapping = new(Map);

    /// <summary>The live components of every type mapped to T; the first of each type only when asked.</summary>
    public static List<T> FindObjects<T>(bool firstOnly = false) where T : class
    {
        var result = new List<T>();
        if (!_interfaceToComponentMapping.Value.TryGetValue(typeof(T), out var types))
        {
            Log.Error("No descendants found for type " + typeof(T));
            return result;
        }
        var live = new List<Component>();
        World.Current.Scenes.FindAll(live);
        foreach (var type in types)
        {
            foreach (var component in live.Where(type.IsInstanceOfType))
            {
                if (component is not T match)
                {
                    Log.Error("Unable to cast '" + component.GetType() + "' to '" + typeof(T) + "'");
                    continue;
                }
                // A component listed under its own type and a base type is found once.
                if (!result.Contains(match)) result.Add(match);
                if (firstOnly) break;
            }
        }
        return result;
    }

    public static T? FindObject<T>() where T : class => FindObjects<T>(firstOnly: true).FirstOrDefault();

    /// <summary>The components on the given component's object that implement T.</summary>
    public static List<T> GetInterfaceComponents<T>(Component component, bool firstOnly = false) where T : class
    {
        var result = new List<T>();
        component.Object.GetAll(result);
        return firstOnly && result.Count > 1 ? result.GetRange(0, 1) : result;
    }

    public static T? GetInterfaceComponent<T>(Component component) where T : class => component.Get<T>();

    static Type[] LoadedTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(Types).ToArray();

    static IEnumerable<Type> Types(Assembly assembly)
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

    static Dictionary<Type, List<Type>> Map()
    {
        var all = _allTypes.Value;
        var components = all.Where(t => t.IsSubclassOf(typeof(Component))).ToArray();
        var map = new Dictionary<Type, List<Type>>();
        foreach (var contract in all.Where(t => t.IsInterface && !IsSkipped(t)))
        {
            var implementers = components.Where(contract.IsAssignableFrom).Distinct().ToList();
            map[contract] = implementers;
        }
        return map;
    }

    static bool IsSkipped(Type type)
    {
        var name = (type.FullName ?? type.Name).ToLowerInvariant();
        return SkippedFragments.Any(name.Contains);
    }
}
