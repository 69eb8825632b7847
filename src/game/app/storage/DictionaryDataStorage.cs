using System.Collections;

namespace Mirrowfen.Game;

/// <summary>A storage whose data is a map; absent keys read as the empty value.</summary>
public class DictionaryDataStorage<K, V>(string? path, ISerializer serializer)
    : DataStorage<Dictionary<K, V>>(path, serializer), IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    /// <summary>The value under the key, or the empty value (null, zero) when the key is absent.</summary>
    public V? this[K key]
    {
        get => data.TryGetValue(key, out var value) ? value : default;
        set => data[key] = value!;
    }

    public bool ContainsKey(K key) => data.ContainsKey(key);

    public void Remove(K key) => data.Remove(key);

    /// <summary>Empties the map in memory; the file changes at the next save.</summary>
    public override void Clear() => data.Clear();

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
