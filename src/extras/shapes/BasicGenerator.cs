namespace OrvanExtra;

/// <summary>Scatters positions that keep apart, and picks an item by weight.</summary>
public static class BasicGenerator
{
    /// <summary>
    /// Exactly count positions from genAPos, each tried up to maxTries times for one farther than dist from the others and
    /// from extraAvoid; when every try is too close the last one is kept anyway.
    /// </summary>
    public static List<Vector3> GenerateSeparatedPositions(Func<Vector3> genAPos, int count, float dist, int maxTries,
        IReadOnlyList<Vector3>? extraAvoid = null)
    {
        maxTries = Math.Max(1, maxTries);
        var limit = dist * dist;
        var result = new List<Vector3>(Math.Max(0, count));
        while (result.Count < count)
        {
            var candidate = genAPos();
            for (var tries = 1; tries < maxTries && TooClose(candidate, result, extraAvoid, limit); tries++)
                candidate = genAPos();
            result.Add(candidate);
        }
        return result;
    }

    /// <summary>An item drawn with a chance in proportion to its weight; the default when there is none.</summary>
    public static T? GetWeightedRandom<T>(IEnumerable<(T item, float weight)> items)
    {
        var pairs = items as IReadOnlyCollection<(T item, float weight)> ?? [.. items];
        var total = 0f;
        foreach (var (_, weight) in pairs) total += weight;
        var threshold = total * Dice.Shared.Value;
        var sum = 0f;
        foreach (var (item, weight) in pairs)
        {
            sum += weight;
            if (sum >= threshold) return item;
        }
        return default;
    }

    static bool TooClose(Vector3 candidate, List<Vector3> placed, IReadOnlyList<Vector3>? extraAvoid, float limit)
    {
        foreach (var p in placed)
        {
            if (Vector3.DistanceSquared(p, candidate) <= limit) return true;
        }
        if (extraAvoid is null) return false;
        foreach (var p in extraAvoid)
        {
            if (Vector3.DistanceSquared(p, candidate) <= limit) return true;
        }
        return false;
    }
}
