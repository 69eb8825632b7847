namespace OrvanExtra;

/// <summary>Keys with chances laid end to end; a number from 0 upward falls on one of them.</summary>
[Serializable]
public class EnumChanceDistribution<T>
{
    /// <summary>When set, a number beyond every chance falls on the last key.</summary>
    public bool fulfill;
    public List<T> keys = [];
    public List<float> values = [];

    /// <summary>The first key whose running sum of chances reaches t: a tie at a boundary goes to the earlier key.</summary>
    public T? Evaluate(float t, T? defaultValue = default)
    {
        var sum = 0f;
        for (var i = 0; i < Math.Min(keys.Count, values.Count); i++)
        {
            sum += values[i];
            if (t <= sum) return keys[i];
        }
        return fulfill && keys.Count > 0 ? keys[^1] : defaultValue;
    }

    public T? GetRandom(T? defaultValue = default) => Evaluate(Dice.Shared.Value, defaultValue);
}
