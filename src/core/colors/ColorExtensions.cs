namespace OrvanExtra;

/// <summary>Comparison of 32-bit colours with or without their alpha.</summary>
public static class ColorExtensions
{
    public static bool Compare(this Color32 c1, Color32 c2, bool withAlpha = true) =>
        c1.R == c2.R && c1.G == c2.G && c1.B == c2.B && (!withAlpha || c1.A == c2.A);
}
