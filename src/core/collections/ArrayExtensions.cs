using System.Globalization;

namespace OrvanExtra;

/// <summary>Wrapped, ping-pong and clamped indexing, random and seeded picks, defaulted lookups and shares of lists.</summary>
public static class ArrayExtensions
{
    /// <summary>The element at i wrapped around the list in both directions: −1 is the last.</summary>
    public static T GetRepeat<T>(this IList<T> list, int i) => list[MathUtils.Repeat(i, list.Count)];

    /// <summary>The element at i walking to the end and back: 0, 1, …, count − 1, count − 2, …, 0, 1, …</summary>
    public static T GetPingPong<T>(this IList<T> list, int i) => list[(int)MathUtils.PingPong(i, list.Count - 1)];

    public static T GetClamped<T>(this IList<T> list, int i) => list[Scalar.Clamp(i, 0, list.Count - 1)];

    /// <summary>A uniformly drawn element, or the default value for a missing or empty list.</summary>
    public static T? GetRandom<T>(this IList<T>? list) =>
        list is null || list.Count == 0 ? default : list[Dice.Shared.Range(0, list.Count)];

    /// <summary>A uniformly drawn element, or the default value for a missing or empty array.</summary>
    public static T? GetRandom<T>(this T[]? array) => GetRandom((IList<T>?)array);

    /// <summary>A uniformly drawn element, or the default value for a missing or empty sequence.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? sequence) =>
        sequence is null ? default : GetRandom((IList<T>)[.. sequence]);

    /// <summary>
    /// The element whose seed text has the least digest: the same elements and seeds always give the same choice.
    /// Without a seed text an element is seeded by its hash code.
    /// </summary>
    public static T? GetRandom<T>(this IEnumerable<T>? sequence, Func<T, string?>? seedFunc) =>
        sequence is null ? default : Seeded(sequence, seedFunc).FirstOrDefault();

    /// <summary>
    /// The element whose seed text, made from it and its position, has the least digest. Without a seed text an element
    /// is seeded by its hash code followed by its position.
    /// </summary>
    public static T? GetRandom<T>(this IEnumerable<T>? sequence, Func<T, int, string?>? seedFunc) =>
        sequence is null
            ? default
            : sequence.Select((element, index) => (element, key: StringUtils.FastHash(seedFunc?.Invoke(element, index)
                    ?? Text(element!.GetHashCode()) + Text(index))))
                .OrderBy(pair => pair.key, StringComparer.Ordinal)
                .Select(pair => pair.element)
                .FirstOrDefault();

    /// <summary>The first count elements in seeded order; none at all (not even empty) for a missing or empty sequence.</summary>
    public static IEnumerable<T>? GetRandom<T>(this IEnumerable<T>? sequence, int count, Func<T, string?>? seedFunc)
    {
        T[]? elements = sequence is null ? null : [.. sequence];
        return elements is null || elements.Length == 0 ? null : Seeded(elements, seedFunc).Take(count);
    }

    public static TValue? GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, TValue? defaultOverride = default) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultOverride;

    public static TValue? GetOrDefaultFunc<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue>? defaultFunc = null) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultFunc is null ? default : defaultFunc();

    /// <summary>The share of elements for which the predicate holds; NaN for an empty sequence, 0 without a predicate.</summary>
    public static float RatioOf<T>(this IEnumerable<T> sequence, Func<T, bool>? predicate)
    {
        int count = 0, hits = 0;
        foreach (var element in sequence)
        {
            count++;
            if (predicate?.Invoke(element) == true) hits++;
        }
        return (float)hits / count;
    }

    // OrderBy is a stable sort, so elements of equal seed keep their order in the sequence.
    static IOrderedEnumerable<T> Seeded<T>(IEnumerable<T> sequence, Func<T, string?>? seedFunc) =>
        sequence.OrderBy(element => StringUtils.FastHash(seedFunc?.Invoke(element) ?? Text(element!.GetHashCode())),
            StringComparer.Ordinal);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
