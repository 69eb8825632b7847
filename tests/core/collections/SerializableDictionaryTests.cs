/*
 * Checks SerializableDictionary, a hash table on plain arrays, and HashPrimes, which chooses its
 * sizes. Besides the public behaviour the tests read the internal fields: _Buckets holds chain
 * heads, _Count the slots in use including freed ones, _FreeList and _FreeCount the freed slots,
 * and _Version the count of changes that enumerators compare. A property test runs random changes
 * against the platform's Dictionary, and the others pin single rules and messages.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class SerializableDictionaryTests
{
    /// <summary>
    /// Each value is its key's position, so tests can tell by the values which entries remain.
    /// Repeated keys would throw in Add.
    /// </summary>
    static SerializableDictionary<string, int> Of(params string[] keys)
    {
        var dictionary = new SerializableDictionary<string, int>();
        for (var i = 0; i < keys.Length; i++) dictionary.Add(keys[i], i);
        return dictionary;
    }

    /// <summary>
    /// The table grows when an entry finds no room: the fourth doubles 3 to 6, which goes up to the
    /// prime 7. The eighth doubles 7 to 14 and gets 17, the eighteenth 34 and gets 37.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(7, 7)]
    [InlineData(8, 17)]
    [InlineData(18, 37)]
    public void The_table_grows_through_the_primes(int entries, int size)
    {
        var dictionary = new SerializableDictionary<int, int>();
        for (var i = 0; i < entries; i++) dictionary.Add(i * 31, i);
        Assert.Equal(size, dictionary._Buckets!.Length);
        Assert.Equal(entries, dictionary.Count);
        Assert.All(Enumerable.Range(0, entries), i => Assert.Equal(i, dictionary[i * 31]));
    }

    /// <summary>
    /// Kind 0 adds, 1 sets and 2 removes. Keys come from just 26 values while a run has up to 120
    /// operations, so repeated adds, removals of missing keys and reused slots turn up often.
    /// </summary>
    [Fact]
    public void Behaves_like_a_platform_dictionary_under_any_changes() =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 25], Gen.Int).List[0, 120].Sample(operations =>
        {
            var model = new Dictionary<int, int>();
            var table = new SerializableDictionary<int, int>();
            foreach (var (kind, key, value) in operations)
            {
                // TryAdd changes the model only when the key is absent, so its answer also decides
                // whether the table must accept the key or throw.
                if (kind == 0 && model.TryAdd(key, value)) table.Add(key, value);
                else if (kind == 0) Assert.Throws<ArgumentException>(() => table.Add(key, value));
                else if (kind == 1) table[key] = model[key] = value;
                else Assert.Equal(model.Remove(key), table.Remove(key));
            }
            // Both sides are sorted because the table enumerates by slot, and reused slots make
            // that order differ from the model's.
            Assert.Equal(model.OrderBy(p => p.Key), table.OrderBy(p => p.Key));
            Assert.Equal(model.Count, table.Count);
            Assert.Equal(model.Keys.Order(), table.Keys.Order());
            Assert.All(model, p => Assert.True(table.TryGetValue(p.Key, out var v) && v == p.Value));
        });

    [Fact]
    public void Adding_a_present_key_fails_and_setting_it_overwrites()
    {
        var dictionary = Of("a", "b");
        Assert.Equal("Key already exists: a", Assert.Throws<ArgumentException>(() => dictionary.Add("a", 5)).Message);
        // Read after the failed add, so the check below measures the overwrite alone: one version
        // more, and the same count.
        var version = dictionary._Version;
        dictionary["a"] = 9;
        Assert.Equal((9, version + 1, 2), (dictionary["a"], dictionary._Version, dictionary.Count));
    }

    [Fact]
    public void Missing_keys_are_reported_by_name()
    {
        var dictionary = Of("a");
        Assert.Equal("zz", Assert.Throws<KeyNotFoundException>(() => dictionary["zz"]).Message);
        Assert.Equal(5, dictionary["zz", 5]);
        // "a" holds 0, which is also the default, yet 5 is not returned: the key's presence
        // decides, not its value.
        Assert.Equal(0, dictionary["a", 5]);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => dictionary.ContainsKey(null!)).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => dictionary[null!] = 1).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => dictionary.Remove(null!)).ParamName);
        Assert.False(dictionary.TryGetValue("zz", out var value));
        Assert.Equal(0, value);
    }

    [Fact]
    public void A_freed_slot_is_taken_by_the_next_entry()
    {
        var dictionary = Of("a", "b", "c");
        Assert.True(dictionary.Remove("b"));
        Assert.False(dictionary.Remove("b"));
        Assert.Equal(["a", "c"], dictionary.Keys);
        Assert.Equal([0, 2], dictionary.Values);
        Assert.Equal(["a", "c"], dictionary.Select(p => p.Key));
        // "d" moves into slot 1, left free by "b". So _Count stays 3, no slot is free any more,
        // and the enumeration gives "d" between "a" and "c".
        dictionary.Add("d", 3);
        Assert.Equal((3, 3, 0), (dictionary.Count, dictionary._Count, dictionary._FreeCount));
        Assert.Equal(["a", "d", "c"], dictionary.Keys);
    }

    [Fact]
    public void Any_change_breaks_a_running_enumeration()
    {
        var dictionary = Of("a", "b");
        using var walk = dictionary.GetEnumerator();
        Assert.True(walk.MoveNext());
        // Overwriting a value moves no entry but still raises the version, which is enough to stop
        // the walk.
        dictionary["a"] = 4;
        var version = dictionary._Version;
        Assert.Equal($"Enumerator version {version - 1} != Dictionary version {version}",
            Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message);
        Assert.Throws<InvalidOperationException>(walk.Reset);
    }

    [Fact]
    public void An_enumeration_can_start_again()
    {
        var walk = Of("a", "b").GetEnumerator();
        while (walk.MoveNext()) { }
        // Past the end Current is a default pair, not the last entry.
        Assert.Equal(default, walk.Current);
        walk.Reset();
        Assert.True(walk.MoveNext());
        Assert.Equal(new KeyValuePair<string, int>("a", 0), walk.Current);
    }

    /// <summary>
    /// Clear goes by the slots used, not by the entries left. The untouched table has used none and
    /// keeps its version, while the emptied one has two freed slots that must be forgotten: -1
    /// marks the end of the free list and an empty bucket.
    /// </summary>
    [Fact]
    public void Clearing_an_untouched_table_changes_nothing_but_an_emptied_one_is_reset()
    {
        var untouched = new SerializableDictionary<string, int>();
        untouched.Clear();
        Assert.Equal(0, untouched._Version);
        var emptied = Of("a", "b");
        emptied.Remove("a");
        emptied.Remove("b");
        var version = emptied._Version;
        emptied.Clear();
        Assert.Equal((version + 1, 0, 0, -1), (emptied._Version, emptied._Count, emptied._FreeCount, emptied._FreeList));
        Assert.All(emptied._Buckets!, head => Assert.Equal(-1, head));
        emptied.Add("c", 1);
        Assert.Equal(["c"], emptied.Keys);
    }

    [Fact]
    public void Values_and_pairs_are_found_by_default_equality()
    {
        var dictionary = new SerializableDictionary<int, string?> { [1] = "x", [2] = null };
        Assert.True(dictionary.ContainsValue(null));
        Assert.True(dictionary.ContainsValue("x"));
        Assert.False(dictionary.ContainsValue("y"));
        // Contains needs key and value to match: the second pair has the wrong value, the third a
        // missing key.
        Assert.Equal([true, false, false],
            new KeyValuePair<int, string?>[] { new(1, "x"), new(1, "y"), new(3, null) }.Select(dictionary.Contains));
        // Removing by pair looks at the key alone, so "other" need not match the stored "x".
        Assert.True(dictionary.Remove(new KeyValuePair<int, string?>(1, "other")));
        dictionary.Remove(2);
        // Freed slots must be skipped in the search, or a null left in one could still be found.
        Assert.False(dictionary.ContainsValue(null));
    }

    [Fact]
    public void A_table_is_made_from_another_dictionary_with_its_own_comparer()
    {
        var source = new Dictionary<string, int> { ["One"] = 1, ["Two"] = 2 };
        // The source tells case apart but the copy does not, so keys differing just in case would
        // collide while copying.
        var copy = new SerializableDictionary<string, int>(source, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(2, copy["two"]);
        Assert.Equal(3, copy._Buckets!.Length);
        Assert.Equal(1, copy.AsDictionary["ONE"]);
        Assert.Equal("dictionary",
            Assert.Throws<ArgumentNullException>(() => new SerializableDictionary<string, int>((IDictionary<string, int>)null!))
                .ParamName);
        Assert.Equal("capacity",
            Assert.Throws<ArgumentOutOfRangeException>(() => new SerializableDictionary<string, int>(-1)).ParamName);
        // A requested capacity goes straight to the next listed prime, 11, a size that doubling
        // from 3 and 7 passes over.
        Assert.Equal(11, new SerializableDictionary<string, int>(8)._Buckets!.Length);
    }

    [Fact]
    public void Copying_out_needs_room_from_the_index_on()
    {
        var dictionary = Of("a", "b");
        var array = new KeyValuePair<string, int>[3];
        // Two entries from index 1 just fill the array of three. Index 2 leaves one place and
        // throws ArgumentException, while 4 lies outside the array and throws
        // ArgumentOutOfRangeException.
        dictionary.CopyTo(array, 1);
        Assert.Equal(["a", "b"], array.Skip(1).Select(p => p.Key));
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => dictionary.CopyTo(null!, 0)).ParamName);
        Assert.StartsWith("index = 4 array.Length = 3",
            Assert.Throws<ArgumentOutOfRangeException>(() => dictionary.CopyTo(array, 4)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => dictionary.CopyTo(array, -1));
        Assert.Equal("The number of elements in the dictionary (2) is greater than the available space from index to the end "
            + "of the destination array 3.", Assert.Throws<ArgumentException>(() => dictionary.CopyTo(array, 2)).Message);
    }

    [Fact]
    public void A_table_that_lost_its_arrays_starts_afresh()
    {
        // With the bucket array null, lookups and removals act as on an empty table, and the first
        // write makes new arrays.
        var dictionary = new SerializableDictionary<string, int> { _Buckets = null };
        Assert.False(dictionary.ContainsKey("a"));
        Assert.False(dictionary.Remove("a"));
        dictionary["a"] = 1;
        Assert.Equal(1, dictionary["a"]);
    }

    /// <summary>
    /// A minimum that is itself a size comes back unchanged, as 7199369 does; 7199370 moves on to
    /// 7199371.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 7)]
    [InlineData(7199369, 7199369)]
    [InlineData(7199370, 7199371)]
    [InlineData(7200493, 7200511)]
    public void Table_sizes_are_the_next_listed_prime_then_a_well_spread_one(int min, int prime) =>
        Assert.Equal(prime, HashPrimes.GetPrime(min));

    [Fact]
    public void Prime_sizes_have_their_limits()
    {
        Assert.Equal("min < 0", Assert.Throws<ArgumentException>(() => HashPrimes.GetPrime(-1)).Message);
        // This number is even and so no prime: when the search runs out of candidates the minimum
        // itself is returned.
        Assert.Equal(int.MaxValue - 1, HashPrimes.GetPrime(int.MaxValue - 1));
        // Doubling gives 2146435070, which is cut to MaxPrimeArrayLength. One less gives
        // 2146435068, still under the limit, and is searched as usual.
        Assert.Equal(HashPrimes.MaxPrimeArrayLength, HashPrimes.ExpandPrime(1073217535));
        Assert.Equal(HashPrimes.GetPrime(1073217534 * 2), HashPrimes.ExpandPrime(1073217534));
        Assert.Equal(7, HashPrimes.ExpandPrime(3));
        // Doubling 2^30 overflows int to a negative number, which GetPrime then refuses.
        Assert.Equal("min < 0", Assert.Throws<ArgumentException>(() => HashPrimes.ExpandPrime(1073741824)).Message);
        Assert.Equal([true, true, true, false, false, true], new[] { 1, 2, 3, 4, 9, 7199369 }.Select(HashPrimes.IsPrime));
    }
}
