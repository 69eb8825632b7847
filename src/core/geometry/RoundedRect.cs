namespace OrvanExtra;

/// <summary>
/// The outline of a rectangle with rounded corners, centred on the origin, walked clockwise from the middle of its top
/// edge: the top edge toward +x, a quarter circle, down the right edge, and so on round.
/// </summary>
public sealed class RoundedRect
{
    const int Segments = 9;
    readonly float[] lengths = new float[Segments];

    public float width;
    public float height;
    public float radius;
    public float circumference;

    /// <summary>Sizes the outline to the rectangle between two corners; the radius is at most half the shorter side.</summary>
    public void Setup(Vector2 corner1, Vector2 corner2, float roundCorner)
    {
        width = MathF.Abs(corner2.X - corner1.X);
        height = MathF.Abs(corner2.Y - corner1.Y);
        radius = MathF.Max(0, MathF.Min(MathF.Min(width / 2, height / 2), roundCorner));
        var quarter = MathF.PI * radius / 2;
        var halfTop = width / 2 - radius;
        var side = height - 2 * radius;
        var bottom = width - 2 * radius;
        lengths[0] = halfTop;
        lengths[1] = quarter;
        lengths[2] = side;
        lengths[3] = quarter;
        lengths[4] = bottom;
        lengths[5] = quarter;
        lengths[6] = side;
        lengths[7] = quarter;
        lengths[8] = halfTop;
        circumference = 2 * bottom + 2 * side + 2 * MathF.PI * radius;
    }

    /// <summary>
    /// The point at a fraction of the way round, wrapped into 0..1 when looping and clamped otherwise, with the unit
    /// direction of travel there; zero for both when the outline has no length.
    /// </summary>
    public (Vector2 Point, Vector2 Direction) GetPoint(float f, bool loop = true)
    {
        f = loop ? f - MathF.Floor(f) : Math.Clamp(f, 0, 1);
        if (!(circumference > 0)) return (Vector2.Zero, Vector2.Zero);
        var s = MathF.Min(f * circumference, circumference);
        var last = Segments - 1;
        while (last > 0 && lengths[last] <= 0) last--;
        for (var i = 0; i < Segments; i++)
        {
            if (lengths[i] <= 0) continue;
            if (s <= lengths[i] || i == last) return OnSegment(i, MathF.Min(s, lengths[i]));
            s -= lengths[i];
        }
        return (Vector2.Zero, Vector2.Zero);
    }

    (Vector2, Vector2) OnSegment(int i, float s)
    {
        var (w, h, r) = (width / 2, height / 2, radius);
        return i switch
        {
            0 => (new Vector2(s, h), Vector2.UnitX),
            1 => Arc(new Vector2(w - r, h - r), 90, s),
            2 => (new Vector2(w, h - r - s), -Vector2.UnitY),
            3 => Arc(new Vector2(w - r, -h + r), 0, s),
            4 => (new Vector2(w - r - s, -h), -Vector2.UnitX),
            5 => Arc(new Vector2(-w + r, -h + r), -90, s),
            6 => (new Vector2(-w, -h + r + s), Vector2.UnitY),
            7 => Arc(new Vector2(-w + r, h - r), 180, s),
            _ => (new Vector2(-w + r + s, h), Vector2.UnitX),
        };
    }

    // Clockwise from the start angle: the angle falls as the walk goes on.
    (Vector2, Vector2) Arc(Vector2 centre, float startDegrees, float s)
    {
        var a = startDegrees * MathF.PI / 180 - s / radius;
        var (sin, cos) = MathF.SinCos(a);
        return (centre + radius * new Vector2(cos, sin), new Vector2(sin, -cos));
    }
}
