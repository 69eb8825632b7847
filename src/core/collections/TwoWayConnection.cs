using System.Collections;

namespace OrvanExtra;

/// <summary>Two parallel lists of partners that map either way; the i-th pair is (t1s[i], t2s[i]).</summary>
public class TwoWayConnection<T1, T2> : IEnumerable<Connection<T1, T2>>
{
    public List<T1> t1s = [];
    public List<T2> t2s = [];

    /// <summary>The number of pairs; setting it appends pairs of default values or removes pairs from the end.</summary>
    public int Count
    {
        get => t1s.Count;
        set
        {
            var n = Math.Max(0, value);
            while (Count < n)
            {
                t1s.Add(default!);
                t2s.Add(default!);
            }
            while (Count > n) RemoveConnection(-1, true);
        }
    }

    public T1? this[T2 val]
    {
        get => Get(val, default);
        set => Set(val, value!);
    }

    public T2? this[T1 val]
    {
        get => Get(val, default);
        set => Set(val, value!);
    }

    public Connection<T1, T2> this[int i]
    {
        get => GetConnection(i);
        set => SetConnection(i, value);
    }

    /// <summary>The partner of the first occurrence of t2, or defVal.</summary>
    public T1? Get(T2 t2, T1? defVal = default) => Partner(t2s.IndexOf(t2), t1s, defVal);

    /// <summary>The partner of the first occurrence of t1, or defVal.</summary>
    public T2? Get(T1 t1, T2? defVal = default) => Partner(t1s.IndexOf(t1), t2s, defVal);

    public void Set(T1 t1, T2 t2)
    {
        var k = t1s.IndexOf(t1);
        if (k >= 0 && k < Count && k < t2s.Count) t2s[k] = t2;
    }

    public void Set(T2 t2, T1 t1)
    {
        var k = t2s.IndexOf(t2);
        if (k >= 0 && k < Count) t1s[k] = t1;
    }

    /// <summary>The index of a first partner, a second partner or a pair's first partner; −1 for anything else.</summary>
    public int IndexOf(object? o) => o switch
    {
        T1 t1 => t1s.IndexOf(t1),
        T2 t2 => t2s.IndexOf(t2),
        Connection<T1, T2> connection => t1s.IndexOf(connection.t1),
        _ => -1,
    };

    /// <summary>The index wrapped into 0..Count − 1; unchanged while there are no pairs.</summary>
    public int RotateIndex(int i) => Count > 0 ? MathUtils.Repeat(i, Count) : i;

    public int ClampIndex(int i) => Scalar.Clamp(i, 0, Count - 1);

    /// <summary>Inserts the pair at the wrapped index, by default before the last pair; into an empty connection at 0.</summary>
    public void AddConnection(T1 t1, T2 t2, int index = -1)
    {
        var at = Count == 0 ? 0 : RotateIndex(index);
        t1s.Insert(at, t1);
        t2s.Insert(at, t2);
    }

    /// <summary>Removes the pair at the index (wrapped first with rotateIndex); an index outside does nothing.</summary>
    public void RemoveConnection(int index, bool rotateIndex = false)
    {
        if (rotateIndex) index = RotateIndex(index);
        if (!Has(index)) return;
        t1s.RemoveAt(index);
        t2s.RemoveAt(index);
    }

    /// <summary>The pair at the index, or a pair of default values outside the pairs.</summary>
    public Connection<T1, T2> GetConnection(int index) => Has(index) ? new(t1s[index], t2s[index]) : default;

    public void SetConnection(int index, T1 t1, T2 t2)
    {
        if (!Has(index)) return;
        t1s[index] = t1;
        t2s[index] = t2;
    }

    public void SetConnection(int index, Connection<T1, T2> connection) => SetConnection(index, connection.t1, connection.t2);

    /// <summary>The pairs in order, the count read again at every step.</summary>
    public IEnumerator<Connection<T1, T2>> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return GetConnection(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool Has(int index) => index >= 0 && index < Count && index < t2s.Count;

    TPartner? Partner<TPartner>(int k, List<TPartner> partners, TPartner? defVal) =>
        k >= 0 && k < Count && k < partners.Count ? partners[k] : defVal;
}
