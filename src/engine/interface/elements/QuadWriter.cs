namespace Mirrowfen.Engine;

/// <summary>
/// Collects the quads of one graphic in its own rectangle's space. Each quad is four corners in order around it:
/// bottom left, top left, top right, bottom right.
/// </summary>
public sealed class QuadWriter
{
    internal List<InterfaceVertex> Vertices { get; } = [];

    /// <summary>The atlas the interface draws from.</summary>
    public Atlas Atlas { get; internal set; } = null!;

    /// <summary>Screen pixels per unit of the graphic's canvas, the scale that glyphs are rasterised at.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    public int QuadCount => Vertices.Count / 4;

    /// <summary>An axis-aligned quad with a region of texture coordinates (v downward from the top row).</summary>
    public void Add(Rect area, Rect uv, Color32 color)
    {
        Add(new Vector2(area.XMin, area.YMin), new Vector2(area.XMin, area.YMax), new Vector2(area.XMax, area.YMax),
            new Vector2(area.XMax, area.YMin), new Vector2(uv.XMin, uv.YMax), new Vector2(uv.XMin, uv.YMin),
            new Vector2(uv.XMax, uv.YMin), new Vector2(uv.XMax, uv.YMax), color);
    }

    /// <summary>Any convex quad, corners in order around it, each with its texture coordinate; all come out clockwise.</summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD, Color32 color)
    {
        var turn = Cross(a, b) + Cross(b, c) + Cross(c, d) + Cross(d, a);
        if (turn > 0)
        {
            (b, d) = (d, b);
            (uvB, uvD) = (uvD, uvB);
        }
        Vertices.Add(new InterfaceVertex(new Vector3(a, 0), uvA, color));
        Vertices.Add(new InterfaceVertex(new Vector3(b, 0), uvB, color));
        Vertices.Add(new InterfaceVertex(new Vector3(c, 0), uvC, color));
        Vertices.Add(new InterfaceVertex(new Vector3(d, 0), uvD, color));
    }

    internal void Clear() => Vertices.Clear();

    static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - q.X * p.Y;
}
