using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace OrvanExtra;

/// <summary>A hash dictionary whose whole table lives in plain arrays, so that it persists with its owner.</summary>
/// <remarks>
/// Lookups compare the stored hash codes without recomputing them, so a key type of a persisted table needs a hash code
/// that is the same in every run.
/// </remarks>
[Serializable]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    // Per bucket the slot of its chain's first entry, −1 when empty; the length is the table size.
    internal int[]? _Buckets;
    // Per slot the key's hash code with the sign bit cleared; −1 marks a free slot.
    internal int[] _HashCodes = [];
    // Per slot the next slot of its chain, or for a free slot the next free slot; −1 at the end.
    internal int[] _Next = [];
    internal int _Count;
    internal int _Version;
    internal int _FreeList = -1;
    internal int _FreeCount;
    internal TKey[] _Keys = [];
    internal TValue[] _Values = [];

    // Not persisted: a loaded table compares with the default equality.
    [NonSerialized]
    IEqualityComparer<TKey>? _Comparer;

    public SerializableDictionary()
        : this(0, null)
    {
    }

    public SerializableDictionary(int capacity)
        : this(capacity, null)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        Initialize(capacity);
        _Comparer = comparer ?? EqualityComparer<TKey>.Default;
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : this(dictionary, null)
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary) Add(pair.Key, pair.Value);
    }

    IEqualityComparer<TKey> Comparer => _Comparer ??= EqualityComparer<TKey>.Default;

    public virtual TValue this[TKey key]
    {
        get
        {
            var index = FindIndex(key);
            return index >= 0 ? _Values[index] : throw new KeyNotFoundException(key.ToString());
        }
        set => Insert(key, value, add: false);
    }

    /// <summary>The value of the key, or defaultValue when it is absent.</summary>
    public TValue this[TKey key, TValue defaultValue] => FindIndex(key) is var index and >= 0 ? _Values[index] : defaultValue;

    public virtual int Count => _Count - _FreeCount;

    public virtual bool IsReadOnly => false;

    /// <summary>A new array of the live keys in slot order.</summary>
    public virtual TKey[] Keys => Live(_Keys);

    /// <summary>A new array of the live values in slot order.</summary>
    public virtual TValue[] Values => Live(_Values);

    /// <summary>A copy of the pairs as a platform dictionary with the same comparer.</summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this, Comparer);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    public virtual void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public virtual void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public virtual bool ContainsKey(TKey key) => FindIndex(key) >= 0;

    public bool ContainsValue(TValue value)
    {
        for (var slot = 0; slot < _Count; slot++)
            if (_HashCodes[slot] >= 0 && EqualityComparer<TValue>.Default.Equals(_Values[slot], value)) return true;
        return false;
    }

    public virtual bool Contains(KeyValuePair<TKey, TValue> item) =>
        FindIndex(item.Key) is var index and >= 0 && EqualityComparer<TValue>.Default.Equals(_Values[index], item.Value);

    public virtual bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = FindIndex(key);
        value = index >= 0 ? _Values[index] : default;
        return index >= 0;
    }

    public virtual bool Remove(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets is null) return false;
        var hash = Hash(key);
        var bucket = hash % _Buckets.Length;
        for (int slot = _Buckets[bucket], previous = -1; slot >= 0; previous = slot, slot = _Next[slot])
        {
            if (_HashCodes[slot] != hash || !Comparer.Equals(_Keys[slot], key)) continue;
            if (previous < 0) _Buckets[bucket] = _Next[slot];
            else _Next[previous] = _Next[slot];
            _HashCodes[slot] = -1;
            _Next[slot] = _FreeList;
            _Keys[slot] = default!;
            _Values[slot] = default!;
            _FreeList = slot;
            _FreeCount++;
            _Version++;
            return true;
        }
        return false;
    }

    /// <summary>Removes the pair's key whatever its value.</summary>
    public virtual bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    /// <summary>Empties the table; a table that never held an entry is left as it is, its version included.</summary>
    public virtual void Clear()
    {
        if (_Count <= 0 || _Buckets is null) return;
        Array.Fill(_Buckets, -1);
        Array.Clear(_Keys, 0, _Count);
        Array.Clear(_Values, 0, _Count);
        Array.Clear(_HashCodes, 0, _Count);
        Array.Clear(_Next, 0, _Count);
        _FreeList = -1;
        _FreeCount = 0;
        _Count = 0;
        _Version++;
    }

    public virtual void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"index = {index} array.Length = {array.Length}");
        if (array.Length - index < Count)
            throw new ArgumentException($"The number of elements in the dictionary ({Count}"
                + $") is greater than the available space from index to the end of the destination array {array.Length}.");
        foreach (var pair in this) array[index++] = pair;
    }

    public virtual Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int FindIndex(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets is null) return -1;
        var hash = Hash(key);
        for (var slot = _Buckets[hash % _Buckets.Length]; slot >= 0; slot = _Next[slot])
            if (_HashCodes[slot] == hash && Comparer.Equals(_Keys[slot], key)) return slot;
        return -1;
    }

    void Insert(TKey key, TValue value, bool add)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets is null) Initialize(0);
        var hash = Hash(key);
        var bucket = hash % _Buckets.Length;
        for (var slot = _Buckets[bucket]; slot >= 0; slot = _Next[slot])
        {
            if (_HashCodes[slot] != hash || !Comparer.Equals(_Keys[slot], key)) continue;
            if (add) throw new ArgumentException("Key already exists: " + key);
            _Values[slot] = value;
            _Version++;
            return;
        }
        int free;
        if (_FreeCount > 0)
        {
            free = _FreeList;
            _FreeList = _Next[free];
            _FreeCount--;
        }
        else
        {
            if (_Count == _Buckets.Length)
            {
                Grow();
                bucket = hash % _Buckets.Length;
            }
            free = _Count++;
        }
        _HashCodes[free] = hash;
        _Next[free] = _Buckets[bucket];
        _Keys[free] = key;
        _Values[free] = value;
        _Buckets[bucket] = free;
        _Version++;
    }

    [MemberNotNull(nameof(_Buckets))]
    void Initialize(int capacity)
    {
        var size = HashPrimes.GetPrime(capacity);
        _Buckets = new int[size];
        Array.Fill(_Buckets, -1);
        _HashCodes = new int[size];
        _Next = new int[size];
        _Keys = new TKey[size];
        _Values = new TValue[size];
        _FreeList = -1;
    }

    // Only a full table without free slots grows, so every used slot holds a live hash code to relink by.
    [MemberNotNull(nameof(_Buckets))]
    void Grow()
    {
        var size = HashPrimes.ExpandPrime(_Count);
        _Buckets = new int[size];
        Array.Fill(_Buckets, -1);
        Array.Resize(ref _HashCodes, size);
        Array.Resize(ref _Next, size);
        Array.Resize(ref _Keys, size);
        Array.Resize(ref _Values, size);
        for (var slot = 0; slot < _Count; slot++)
        {
            var bucket = _HashCodes[slot] % size;
            _Next[slot] = _Buckets[bucket];
            _Buckets[bucket] = slot;
        }
    }

    int Hash(TKey key) => Comparer.GetHashCode(key) & int.MaxValue;

    T[] Live<T>(T[] slots)
    {
        var live = new T[Count];
        for (int slot = 0, i = 0; slot < _Count; slot++)
            if (_HashCodes[slot] >= 0) live[i++] = slots[slot];
        return live;
    }
}
