namespace OrvanExtra;

/// <summary>The identifier of objects of type T, through a getter and a setter; other objects are left alone.</summary>
public sealed class GUIDImplementation<T>(Func<T, string?>? getter, Action<T, string>? setter) : GUIDImplementation
{
    public override string? Get(object target) => target is T typed && getter is not null ? getter(typed) : null;

    public override void Set(object target, string guid)
    {
        if (target is T typed) setter?.Invoke(typed, guid);
    }

    public override Type GetImplementerType() => typeof(T);
}
