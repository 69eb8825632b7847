namespace OrvanExtra;

/// <summary>One pair of a two-way connection.</summary>
public struct Connection<T1, T2>(T1 t11, T2 t22)
{
    public T1 t1 = t11;
    public T2 t2 = t22;

    public readonly Connection<T2, T1> GetReverse() => new(t2, t1);
}
