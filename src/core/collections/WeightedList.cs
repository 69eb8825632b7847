namespace OrvanExtra;

/// <summary>A random choice among keys in proportion to their weights.</summary>
public class WeightedList<T>(IDictionary<T, float> w)
{
    /// <summary>The weights, shared with whoever passed them in.</summary>
    public IDictionary<T, float> weights = w;

    /// <summary>The sum of the weights, added in the order in which the draw walks them.</summary>
    public float SumWeight()
    {
        var sum = 0f;
        foreach (var (_, weight) in weights) sum += weight;
        return sum;
    }

    /// <summary>A key drawn by weight; the default value when no weight is positive.</summary>
    public T? GetRandom()
    {
        var total = SumWeight();
        if (!(total > 0)) return default;
        var target = total * Dice.Shared.Value;
        var running = 0f;
        T? last = default;
        foreach (var (key, weight) in weights)
        {
            running += weight;
            // A key without weight is never chosen, not even by a draw of 0.
            if (weight <= 0) continue;
            last = key;
            if (target <= running) return key;
        }
        // Rounding may leave the draw above the final sum: it then belongs to the last key that has weight.
        return last;
    }
}
