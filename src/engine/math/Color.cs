/*
 * Holds a colour in floats for blending and tinting, and converts it to and from hex text, HSV and
 * Vector4. Neither construction nor the operators clamp channels, so results may leave 0..1. ToHsv
 * drops alpha and FromHsv returns 1, so a round trip loses transparency.
 */
namespace Mirrowfen.Engine;

/// <summary>A colour of four float channels, each nominally from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; anything else is an error.</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber,
                System.Globalization.CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{hex}' is not a colour of the form #rrggbb or #rrggbbaa.");
        // Six digits gain an opaque alpha byte, so both forms unpack alike: ff8000 becomes
        // ff8000ff.
        if (digits.Length == 6) value = (value << 8) | 0xff;
        // The implicit conversion from Color32 divides each byte by 255.
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Hue, saturation and value, each in 0..1; a grey has hue and saturation 0.</summary>
    public (float H, float S, float V) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B)), delta = max - MathF.Min(R, MathF.Min(G, B));
        // Leaving here for greys keeps the divisions by delta below from dividing by zero.
        if (delta <= 0) return (0, 0, max);
        // Sixths of the colour wheel, centred on red 0, green 2 and blue 4. Reds leaning to blue
        // come out negative: (1, 0, 0.5) gives -0.5, hue -0.083, wrapped to 0.917.
        var sector = max == R ? (G - B) / delta : max == G ? 2 + (B - R) / delta : 4 + (R - G) / delta;
        var hue = sector / 6;
        return (hue < 0 ? hue + 1 : hue, delta / max, max);
    }

    /// <summary>The opaque colour of a hue (wrapping, so 1 is 0 again), a saturation and a value.</summary>
    public static Color FromHsv(float h, float s, float v)
    {
        var sector = (h - MathF.Floor(h)) * 6;
        // A tiny negative h can round up to a sector of exactly 6; the remainder brings it back to
        // red.
        var whole = (int)sector % 6;
        var f = sector - MathF.Floor(sector);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return whole switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q),
        };
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float f) => new(a.R * f, a.G * f, a.B * f, a.A * f);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
