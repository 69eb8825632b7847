namespace Mirrowfen.Game;

/// <summary>Named numbers that one stream renderer draws with, apart from its shared material.</summary>
public sealed class StreamProperties
{
    readonly Dictionary<string, float> floats = [];

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => floats[name] = value;

    public StreamProperties Copy()
    {
        var copy = new StreamProperties();
        foreach (var (name, value) in floats) copy.floats[name] = value;
        return copy;
    }
}
