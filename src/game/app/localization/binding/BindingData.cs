using System.Globalization;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>A typed literal written as text: a text, number, vector, colour, flag or an asset.</summary>
public sealed partial class BindingData
{
    public Kind kind;
    public string text = "";

    [JsonConverter(typeof(AssetPathConverter))]
    public object? asset;

    /// <summary>The text read as the kind says; an authored number is read in the invariant culture, 0 when it is none.</summary>
    public object? Value => kind switch
    {
        Kind.Text => text,
        Kind.Asset => asset,
        Kind.Float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f,
        Kind.Vector2 => Components(2) is { } c ? new Vector2(c[0], c[1]) : Vector2.Zero,
        Kind.Vector3 => Components(3) is { } c ? new Vector3(c[0], c[1], c[2]) : Vector3.Zero,
        Kind.Vector4 => Components(4) is { } c ? new Vector4(c[0], c[1], c[2], c[3]) : Vector4.Zero,
        Kind.Color => Components(4) is { } c ? new Color(c[0], c[1], c[2], c[3]) : new Color(0, 0, 0, 0),
        Kind.Bool => string.Equals(text, "1", StringComparison.Ordinal),
        Kind.Int => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0,
        _ => text,
    };

    /// <summary>Takes the other literal's kind, text and asset.</summary>
    public void CopyFrom(BindingData other)
    {
        kind = other.kind;
        text = new string(other.text);
        asset = other.asset;
    }

    public BindingData Clone() => new() { kind = kind, text = text, asset = asset };

    // Vectors are written as their components joined by a vertical bar; too few parts is no vector, a part
    // that is no number counts as 0, and parts beyond the last component are ignored.
    float[]? Components(int count)
    {
        var parts = (text ?? "").Split('|');
        if (parts.Length < count) return null;
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
        }
        return values;
    }
}
