/*
 * Works out positions and matching texture regions for images that need more than one stretched
 * quad, and writes them to the given QuadWriter, keeping nothing between calls. Positions grow
 * upward while v grows downward, so the bottom of an area pairs with the uv's YMax.
 */
namespace Mirrowfen.Engine;

/// <summary>The quads of sliced and filled images. Texture coordinates run with v downward from the top row.</summary>
public static class ImageMesh
{
    /// <summary>Nine pieces; borders are left, bottom, right, top, shrunk together when the area is too small for them.</summary>
    public static void Sliced(QuadWriter quads, Rect area, Rect uv, Vector4 border, Vector4 borderUv, Color32 color)
    {
        // Borders of 8 and 12 in an area 10 wide give 0.5 and become 4 and 6, leaving no middle
        // column. borderUv stays unshrunk, so corners show their whole art, only smaller.
        var shrink = Math.Min(1, Math.Min(Ratio(area.Width, border.X + border.Z), Ratio(area.Height, border.Y + border.W)));
        border *= shrink;
        Span<float> xs = [area.XMin, area.XMin + border.X, area.XMax - border.Z, area.XMax];
        Span<float> ys = [area.YMin, area.YMin + border.Y, area.YMax - border.W, area.YMax];
        Span<float> us = [uv.XMin, uv.XMin + borderUv.X, uv.XMax - borderUv.Z, uv.XMax];
        // Rows run from bottom to top, so v falls as the row rises, and vs[row + 1] is the smaller
        // v below.
        Span<float> vs = [uv.YMax, uv.YMax - borderUv.Y, uv.YMin + borderUv.W, uv.YMin];
        for (var row = 0; row < 3; row++)
        {
            if (ys[row + 1] <= ys[row]) continue;
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column]) continue;
                quads.Add(Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Rect.MinMax(us[column], vs[row + 1], us[column + 1], vs[row]), color);
            }
        }
    }

    /// <summary>A bar that grows from one side: from the left or the right, or from the bottom or the top.</summary>
    public static void Bar(QuadWriter quads, Rect area, Rect uv, float amount, bool vertical, FillOrigin origin, Color32 color)
    {
        if (amount <= 0) return;
        if (vertical)
        {
            var height = area.Height * amount;
            var v = uv.Height * amount;
            var fromTop = origin == FillOrigin.Top;
            // The uv is cut at the same end as the area, so the picture is revealed, not squeezed:
            // a quarter from the bottom of a 0 to 1 region shows v 0.75 to 1.
            quads.Add(fromTop ? area with { Y = area.YMax - height, Height = height } : area with { Height = height },
                fromTop ? uv with { Height = v } : uv with { Y = uv.YMax - v, Height = v }, color);
            return;
        }
        var width = area.Width * amount;
        var u = uv.Width * amount;
        var fromRight = origin == FillOrigin.Right;
        quads.Add(fromRight ? area with { X = area.XMax - width, Width = width } : area with { Width = width },
            fromRight ? uv with { X = uv.XMax - u, Width = u } : uv with { Width = u }, color);
    }

    /// <summary>A sweep around the centre: one quad for each quarter it reaches, the last one cut at the sweep's edge.</summary>
    public static void Radial(QuadWriter quads, Rect area, Rect uv, float amount, FillOrigin origin, bool clockwise,
        Color32 color)
    {
        if (amount <= 0) return;
        var center = area.Center;
        var half = area.Size / 2;
        var direction = origin switch
        {
            FillOrigin.Bottom => -Vector2.UnitY,
            FillOrigin.Right => Vector2.UnitX,
            FillOrigin.Top => Vector2.UnitY,
            _ => -Vector2.UnitX,
        };
        var degrees = amount * 360;
        for (var quarter = 0; quarter < 4 && degrees > 0; quarter++)
        {
            // An amount of 0.3 is 108 degrees: one full quarter, then 18 degrees starting from the
            // side where the first ended.
            var sweep = Math.Min(degrees, 90) * MathF.PI / 180;
            degrees -= 90;
            var side = clockwise ? new Vector2(direction.Y, -direction.X) : new Vector2(-direction.Y, direction.X);
            var along = Math.Abs(Vector2.Dot(direction, half));
            var across = Math.Abs(Vector2.Dot(side, half));
            var start = center + direction * along;
            var corner = start + side * across;
            var ray = direction * MathF.Cos(sweep) + side * MathF.Sin(sweep);
            // The ray stops at whichever edge it meets first. At 90 degrees its part along
            // direction is almost zero, so Ratio leaves the other edge to decide.
            var reach = Math.Min(Ratio(along, Math.Abs(Vector2.Dot(ray, direction))),
                Ratio(across, Math.Abs(Vector2.Dot(ray, side))));
            var end = center + ray * reach;
            // Before the sweep reaches the corner, the third point repeats the end and the quad
            // collapses to a triangle; after that, leaving the corner out would cut it off.
            var third = sweep >= MathF.Atan2(across, along) ? corner : end;
            quads.Add(center, start, third, end, Uv(center), Uv(start), Uv(third), Uv(end), color);
            direction = side;
        }

        Vector2 Uv(Vector2 p) => new(uv.XMin + (p.X - area.XMin) / Math.Max(area.Width, 1e-6f) * uv.Width,
            uv.YMax - (p.Y - area.YMin) / Math.Max(area.Height, 1e-6f) * uv.Height);
    }

    /// <summary>
    /// A divisor near zero means no limit: float.MaxValue loses to the other candidate in Math.Min.
    /// </summary>
    static float Ratio(float value, float over) => over <= 1e-6f ? float.MaxValue : value / over;
}
