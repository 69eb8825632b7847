using System.Globalization;

namespace vurn;

/// <summary>Draws an index with a chance in proportion to its float weight.</summary>
public class WeightsFloatRandom
{
    public float[] thresholds;

    /// <summary>Needs at least one weight; thresholds[i] is the sum of weights 0 to i.</summary>
    public WeightsFloatRandom(params float[] weights)
    {
        if (weights.Length == 0) throw new ArgumentException("A weighted draw needs at least one weight.", nameof(weights));
        thresholds = new float[weights.Length];
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++) thresholds[i] = sum += weights[i];
    }

    /// <summary>
    /// A draw from 0 to the total, both ends possible; a draw of the total itself goes to the last entry of
    /// positive weight. All weights zero is an error.
    /// </summary>
    public int Random()
    {
        var total = thresholds[^1];
        var r = Dice.Shared.Range(0f, total);
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (r < thresholds[i]) return i;
        }
        for (var i = thresholds.Length - 1; i >= 0 && r >= total; i--)
        {
            if (thresholds[i] > (i == 0 ? 0 : thresholds[i - 1])) return i;
        }
        throw new InvalidOperationException("WeightsRandom could not found res " + r.ToString(CultureInfo.InvariantCulture));
    }
}
