namespace Mirrowfen.Content;

/// <summary>Small images the workers' particles are drawn with, painted in code from distance fields.</summary>
static class ParticleTextures
{
    const int Size = 32;

    /// <summary>A round puff that fades to its rim.</summary>
    public static Texture SoftDot() => Paint("Soft Dot", (x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        var a = Scalar.Clamp01((1 - d) * 2.2f);
        return new Color(1, 1, 1, a * a);
    });

    /// <summary>A drop, round below and pointed above, with a glint on its left.</summary>
    public static Texture Drop() => Paint("Drop", (x, y) =>
    {
        // Below the centre a circle; above it the sides close in to a tip.
        var width = y < 0 ? 0.6f : 0.6f * (1 - y / 0.95f);
        var inside = y < 0 ? MathF.Sqrt(x * x + y * y) / 0.6f : MathF.Abs(x) / MathF.Max(width, 0.001f);
        var edge = Scalar.Clamp01((1 - inside) * 6);
        var shine = Scalar.Clamp01(1 - MathF.Sqrt((x + 0.2f) * (x + 0.2f) + (y + 0.15f) * (y + 0.15f)) / 0.18f);
        return Color.Lerp(new Color(0.78f, 0.84f, 0.9f), Color.White, shine) with { A = y > 0.95f ? 0 : edge };
    });

    /// <summary>A letter z in ink inside a white rim, legible over grass, soil and sky.</summary>
    public static Texture Letter() => Paint("Snore Letter", (x, y) =>
    {
        var ink = ZDistance(x, y);
        var fill = Scalar.Clamp01((0.13f - ink) * 20);
        var rim = Scalar.Clamp01((0.24f - ink) * 20);
        var color = Color.Lerp(Color.White, WorkerColors.Ink, fill);
        return color with { A = rim };
    });

    /// <summary>A four-pointed sparkle with a glow round its heart.</summary>
    public static Texture Star() => Paint("Star", (x, y) =>
    {
        var ax = MathF.Abs(x);
        var ay = MathF.Abs(y);
        // Two thin diamonds crossed, thinning to their tips.
        var arms = MathF.Max(Scalar.Clamp01(1 - (ax * 6 + ay)), Scalar.Clamp01(1 - (ay * 6 + ax)));
        var glow = Scalar.Clamp01(1 - MathF.Sqrt(x * x + y * y) * 1.6f);
        var a = Scalar.Clamp01(arms * 1.6f + glow * glow * 0.8f);
        return new Color(1, 1, 1, a);
    });

    /// <summary>Distance to the strokes of a z: the top bar, the bottom bar and the diagonal between their ends.</summary>
    static float ZDistance(float x, float y)
    {
        var top = Segment(x, y, new Vector2(-0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        var bottom = Segment(x, y, new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f));
        var diagonal = Segment(x, y, new Vector2(0.5f, 0.5f), new Vector2(-0.5f, -0.5f));
        return MathF.Min(top, MathF.Min(bottom, diagonal));
    }

    static float Segment(float x, float y, Vector2 a, Vector2 b)
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        var t = Scalar.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Paints each pixel from its place, x to the right and y upward, both from −1 to 1 across the image.</summary>
    static Texture Paint(string name, Func<float, float, Color> shade)
    {
        var texture = Texture.Image(name, Size, Size);
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var x = (column + 0.5f) / Size * 2 - 1;
                var y = 1 - (row + 0.5f) / Size * 2;
                texture.SetPixel(column, row, shade(x, y));
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
