using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>A typed literal entered as text, read in the invariant culture since it is authored.</summary>
public sealed partial class BindingData
{
    public Kind kind;
    public string text = "";
    public object? asset;

    /// <summary>The text read as the kind; a number that does not parse is 0, and only the text "1" is true.</summary>
    public object? Value => kind switch
    {
        Kind.Text => text,
        Kind.Asset => asset,
        Kind.Float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f,
        Kind.Vector2 => ReadVector(text, 2) is var v2 ? new Vector2(v2.X, v2.Y) : default,
        Kind.Vector3 => ReadVector(text, 3) is var v3 ? new Vector3(v3.X, v3.Y, v3.Z) : default,
        Kind.Vector4 => ReadVector(text, 4),
        Kind.Color => ReadVector(text, 4) is var c ? new Color(c.X, c.Y, c.Z, c.W) : default,
        Kind.Bool => string.Equals(text, "1", StringComparison.Ordinal),
        Kind.Int => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0,
        _ => text,
    };

    public void CopyFrom(BindingData other)
    {
        kind = other.kind;
        text = new string(other.text);
        asset = other.asset;
    }

    public BindingData Clone() => new() { kind = kind, text = text, asset = asset };

    /// <summary>
    /// Components separated by a vertical bar: fewer parts than components give the zero vector, a part that does
    /// not parse gives 0, extra parts are ignored.
    /// </summary>
    static Vector4 ReadVector(string? text, int count)
    {
        var parts = (text ?? "").Split('|');
        if (parts.Length < count) return Vector4.Zero;
        Span<float> values = stackalloc float[4];
        for (var i = 0; i < count; i++)
            values[i] = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
        return new Vector4(values[0], values[1], values[2], values[3]);
    }
}
