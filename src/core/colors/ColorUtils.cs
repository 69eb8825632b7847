namespace OrvanExtra;

/// <summary>Named colours, HSV shifts and reads, and rich-text colour tags.</summary>
public static class ColorUtils
{
    public enum HSVValueType
    {
        Hue = 0,
        Saturation = 1,
        Value = 2,
    }

    public static readonly Color pink = new Color32(255, 105, 180);
    public static readonly Color orange = new Color32(255, 162, 0);
    public static readonly Color gold = new Color32(255, 208, 180);
    public static readonly Color lightGreen = new Color32(11, 255, 111);
    public static readonly Color lightBlue = new Color32(127, 232, 255);
    public static readonly Color niceBlue = new Color32(51, 153, 255);

    /// <summary>
    /// Shifts hue, saturation and value by their deltas, each shifted one wrapping into [0, 1), so a saturation or value
    /// pushed to 1 or beyond starts again from 0; the alpha is kept.
    /// </summary>
    public static Color ShiftHSV(Color c, float dh = 0, float ds = 0, float dv = 0)
    {
        var (h, s, v) = c.ToHsv();
        return Color.FromHsv(Shift(h, dh), Shift(s, ds), Shift(v, dv)).WithAlpha(c.A);
    }

    /// <summary>"#RRGGBBAA", each channel clamped and rounded to the nearest byte, ties to even.</summary>
    public static string RichTextTag(Color c) => $"#{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}{Byte(c.A):X2}";

    public static float GetHSVValue(Color c, HSVValueType type = HSVValueType.Hue)
    {
        var (h, s, v) = c.ToHsv();
        return type switch
        {
            HSVValueType.Hue => h,
            HSVValueType.Saturation => s,
            HSVValueType.Value => v,
            _ => 0,
        };
    }

    public static Vector3 GetHSVVector(Color c)
    {
        var (h, s, v) = c.ToHsv();
        return new(h, s, v);
    }

    public static Color FromHSVVector(Vector3 hsv) => Color.FromHsv(hsv.X, hsv.Y, hsv.Z);

    static float Shift(float f, float delta)
    {
        if (delta == 0) return f;
        f += delta;
        // The whole turns are taken off at once: adding 1 at a time never ends once a float is too large to change by 1.
        if (f < 0) f -= MathF.Floor(f);
        return f % 1;
    }

    static int Byte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
