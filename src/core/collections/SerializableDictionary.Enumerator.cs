/*
 * Steps through the dictionary's slot arrays in place: MoveNext scans on from a saved slot and
 * stores the pair it finds for Current to return. As a struct, a copy of it advances on its own.
 */
using System.Collections;

namespace OrvanExtra;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the live slots in order; any change to the dictionary makes its next step fail.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        readonly SerializableDictionary<TKey, TValue> dictionary;
        readonly int version;
        int next;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
        {
            this.dictionary = dictionary;
            // Overwriting the value of an existing key raises the version too, so even that ends a
            // running walk; removing an absent key does not.
            version = dictionary._Version;
        }

        public KeyValuePair<TKey, TValue> Current { readonly get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (next < dictionary._Count)
            {
                var slot = next++;
                // A removed entry leaves its slot behind with hash code −1: with three entries
                // added and the second removed, slots 0 and 2 are returned.
                if (dictionary._HashCodes[slot] < 0) continue;
                Current = new(dictionary._Keys[slot], dictionary._Values[slot]);
                return true;
            }
            next = dictionary._Count + 1;
            Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            next = 0;
            Current = default;
        }

        public readonly void Dispose()
        {
        }

        readonly void CheckVersion()
        {
            if (version != dictionary._Version)
                throw new InvalidOperationException($"Enumerator version {version} != Dictionary version {dictionary._Version}");
        }
    }
}
