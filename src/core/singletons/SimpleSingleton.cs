namespace vurn;

/// <summary>Base of plain singletons: one instance, made on first use and kept for the game.</summary>
public abstract class SimpleSingleton<T> where T : class, new()
{
    static readonly PerWorld<T?> _instance = new(() => null);

    public static T Instance => _instance.Value ??= new T();
}
