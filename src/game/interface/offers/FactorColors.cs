namespace Mirrowfen.Game;

/// <summary>The colour and the label a factor badge shows.</summary>
public static class FactorColors
{
    /// <summary>
    /// Factor 2 takes the first colour; a factor past either end of the list takes the nearest end, so that a factor
    /// the list was not written for still shows instead of failing.
    /// </summary>
    public static Color Pick(IReadOnlyList<Color> colors, int factor) =>
        colors.Count == 0 ? Color.White : colors[Math.Clamp(factor - 2, 0, colors.Count - 1)];

    public static string Label(int factor) => "x" + factor.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
