namespace vurn;

/// <summary>Base of plain singletons: one instance, made on first use and kept for the process.</summary>
public abstract class SimpleSingleton<T> where T : class, new()
{
    static T? _instance;

    public static T Instance => _instance ??= new T();
}
