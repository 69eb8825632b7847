namespace Mirrowfen.Engine;

/// <summary>A float over time through key frames, cubic between keys and held flat beyond the first and the last.</summary>
public sealed class Curve
{
    readonly List<Keyframe> keys = [];

    public Curve(params IEnumerable<Keyframe> keys)
    {
        foreach (var key in keys) Add(key);
    }

    /// <summary>The keys in time order; keys of equal time keep the order in which they were added.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    public void Add(Keyframe key)
    {
        var index = keys.Count;
        while (index > 0 && keys[index - 1].Time > key.Time) index--;
        keys.Insert(index, key);
    }

    /// <summary>The value at a time: 0 without keys, the nearest end's value outside the keys' span.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time) next++;
        return Hermite(keys[next - 1], keys[next], time);
    }

    static float Hermite(Keyframe from, Keyframe to, float time)
    {
        // An infinite slope marks a step: the value holds until the next key.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent)) return from.Value;
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        float s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * from.Value + (s3 - 2 * s2 + s) * span * from.OutTangent
            + (-2 * s3 + 3 * s2) * to.Value + (s3 - s2) * span * to.InTangent;
    }
}
