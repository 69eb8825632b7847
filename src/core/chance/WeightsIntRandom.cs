using System.Globalization;

namespace vurn;

/// <summary>Draws an index with a chance in proportion to its integer weight.</summary>
public class WeightsIntRandom
{
    public int[] thresholds;

    /// <summary>Needs at least one weight; thresholds[i] is the sum of weights 0 to i.</summary>
    public WeightsIntRandom(params int[] weights)
    {
        if (weights.Length == 0) throw new ArgumentException("A weighted draw needs at least one weight.", nameof(weights));
        thresholds = new int[weights.Length];
        var sum = 0;
        for (var i = 0; i < weights.Length; i++) thresholds[i] = sum += weights[i];
    }

    /// <summary>A draw from 0 up to but excluding the total; all weights zero is an error.</summary>
    public int Random()
    {
        var r = Dice.Shared.Range(0, thresholds[^1]);
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (r < thresholds[i]) return i;
        }
        throw new InvalidOperationException("WeightsRandom could not found res " + r.ToString(CultureInfo.InvariantCulture));
    }
}
