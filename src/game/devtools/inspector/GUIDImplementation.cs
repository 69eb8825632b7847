namespace OrvanExtra;

/// <summary>Reads and writes the identifier of objects of one type.</summary>
public abstract class GUIDImplementation
{
    public abstract string? Get(object target);

    public abstract void Set(object target, string guid);

    public abstract Type GetImplementerType();
}
