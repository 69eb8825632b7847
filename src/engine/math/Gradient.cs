namespace Mirrowfen.Engine;

/// <summary>A colour over time from 0 to 1, blended linearly between keys and held at the first and the last.</summary>
public sealed class Gradient
{
    readonly GradientKey[] keys;

    /// <summary>Takes the keys in any order; without keys the gradient is white throughout.</summary>
    public Gradient(params IEnumerable<GradientKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>From one colour at 0 to another at 1.</summary>
    public static Gradient Between(Color start, Color end) => new(new GradientKey(0, start), new GradientKey(1, end));

    public IReadOnlyList<GradientKey> Keys => keys;

    public Color Evaluate(float time)
    {
        if (keys.Length == 0) return Color.White;
        time = Scalar.Clamp01(time);
        if (time <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var from = keys[i - 1];
            return Color.Lerp(from.Color, keys[i].Color, Scalar.InverseLerp(from.Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
