namespace Mirrowfen.Engine;

/// <summary>The keys of one property of one object, found by its path of child names from the animator's object.</summary>
public sealed class AnimationTrack
{
    readonly ClipKey[] keys;

    internal AnimationTrack(string path, TrackProperty property, string? name, ClipKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException($"The track of {Describe(path, property, name)} has no keys.");
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The keys of {Describe(path, property, name)} are not in time order.");
        }
        Path = path;
        Property = property;
        Name = name;
        this.keys = keys;
    }

    /// <summary>Child names joined by "/"; empty for the animator's own object.</summary>
    public string Path { get; }

    public TrackProperty Property { get; }

    /// <summary>The property's name, for named numbers and colours.</summary>
    public string? Name { get; }

    public IReadOnlyList<ClipKey> Keys => keys;

    /// <summary>The value at a time: the first key's before it, the last key's after it.</summary>
    public Vector4 Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            if (time >= key.Time) continue;
            var previous = keys[i - 1];
            var t = (time - previous.Time) / (key.Time - previous.Time);
            return Vector4.Lerp(previous.Value, key.Value, Easing.Evaluate(key.Ease, t));
        }
        return keys[^1].Value;
    }

    public override string ToString() => Describe(Path, Property, Name);

    static string Describe(string path, TrackProperty property, string? name) =>
        $"{(path.Length == 0 ? "." : path)} {property}{(name is null ? "" : " " + name)}";
}
