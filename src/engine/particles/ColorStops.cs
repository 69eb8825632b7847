namespace Mirrowfen.Engine;

/// <summary>Colours at times from 0 to 1, blended between: what a particle's colour is multiplied by over its life.</summary>
public sealed class ColorStops
{
    readonly (float Time, Color Color)[] stops;

    public ColorStops(params (float Time, Color Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A colour list has at least one colour.", nameof(stops));
        for (var i = 1; i < stops.Length; i++)
        {
            if (stops[i].Time < stops[i - 1].Time)
                throw new ArgumentException("Colours are listed in time order.", nameof(stops));
        }
        this.stops = stops;
    }

    /// <summary>From one colour to another over the whole life.</summary>
    public static ColorStops Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float t)
    {
        if (t <= stops[0].Time) return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            if (t >= stops[i].Time) continue;
            var (time, color) = stops[i - 1];
            return Color.Lerp(color, stops[i].Color, (t - time) / (stops[i].Time - time));
        }
        return stops[^1].Color;
    }
}
