namespace Mirrowfen.Desktop;

/// <summary>
/// Where on the target the shadows of moving casters can fall, as a few rectangles. Each caster's box is carried along
/// the sun as far as the farthest still surface that the sun meets behind it, read from the still casters' map, and
/// widened by the soft edge; rectangles that touch are gathered into one, and the closest merged down to a few.
/// </summary>
public sealed class ShadowReach
{
    /// <summary>At most this many rectangles: each is marked apart before the still surfaces are shaded in them.</summary>
    const int MostRectangles = 8;

    /// <summary>Pixels added round each rectangle for the rasteriser's rounding.</summary>
    const int Margin = 2;

    /// <summary>Texels of the map added round a caster's footprint: the soft edge's taps reach that far.</summary>
    const int FootprintMargin = 3;

    List<PixelRect> current = [];
    List<PixelRect> last = [];
    List<Box> currentBoxes = [];
    List<Box> lastBoxes = [];
    float[] depths = [];
    int size;
    Matrix4x4 light;

    /// <summary>The rectangles of the last <see cref="Find"/>.</summary>
    public List<PixelRect> Rectangles { get; } = [];

    /// <summary>True when the last <see cref="Find"/> found that a shadow may reach the box in the world.</summary>
    public bool Reaches(Box box)
    {
        foreach (var swept in currentBoxes)
        {
            if (swept.Touches(box)) return true;
        }
        foreach (var swept in lastBoxes)
        {
            if (swept.Touches(box)) return true;
        }
        return false;
    }

    /// <summary>Keeps the still casters' map, read back as depths from 0 to 1, bottom row first, and its projection.</summary>
    public void Learn(float[] map, int mapSize, Matrix4x4 mapLight)
    {
        depths = map;
        size = mapSize;
        light = mapLight;
    }

    /// <summary>
    /// Finds the rectangles that the casters' shadows can reach now or, as the map sampled now was drawn a frame ago, could
    /// reach then; a caster whose shadow can't be bounded gives the whole viewport. The left boxes are where casters stood
    /// that were still until now: the map sampled now still holds their shadows there, and the kept picture no longer does.
    /// </summary>
    public void Find(List<MeshDraw> draws, List<CasterRun> casters, List<Box> left, Vector3 sun, float soft,
        Matrix4x4 viewProjection, PixelRect viewport)
    {
        (last, current) = (current, last);
        (lastBoxes, currentBoxes) = (currentBoxes, lastBoxes);
        current.Clear();
        currentBoxes.Clear();
        foreach (var run in casters)
        {
            for (var i = run.Start; i < run.Start + run.Count; i++)
                Sweep(run.Mesh.Bounds.Transformed(draws[i].World), sun, soft, viewProjection, viewport);
        }
        foreach (var box in left) Sweep(box, sun, soft, viewProjection, viewport);
        Rectangles.Clear();
        foreach (var rect in current) Add(Rectangles, rect);
        foreach (var rect in last) Add(Rectangles, rect);
        while (Rectangles.Count > MostRectangles) MergeClosest(Rectangles);
    }

    /// <summary>Adds the box carried along the sun as far as its shadow can fall, and the pixels that this covers.</summary>
    void Sweep(Box box, Vector3 sun, float soft, Matrix4x4 viewProjection, PixelRect viewport)
    {
        var drop = Drop(box, sun);
        var low = Vector3.Min(box.Min, box.Min + drop) - new Vector3(soft);
        var high = Vector3.Max(box.Max, box.Max + drop) + new Vector3(soft);
        currentBoxes.Add(Box.MinMax(low, high));
        Add(current, Project(low, high, viewProjection, viewport));
    }

    /// <summary>How far along the sun the box's shadow can fall: to the farthest still surface behind its footprint.</summary>
    Vector3 Drop(Box box, Vector3 sun)
    {
        // Orthographic: the map's depth grows evenly along the sun, by this much for each unit of the world.
        var perUnit = 0.5f * (sun.X * light.M13 + sun.Y * light.M23 + sun.Z * light.M33);
        if (depths.Length == 0 || perUnit <= 1e-6f) return Vector3.Zero;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var p = Vector3.Transform(Corner(box.Min, box.Max, corner), light) * 0.5f + new Vector3(0.5f);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var x0 = Math.Clamp((int)MathF.Floor(min.X * size) - FootprintMargin, 0, size - 1);
        var x1 = Math.Clamp((int)MathF.Ceiling(max.X * size) + FootprintMargin, 0, size - 1);
        var y0 = Math.Clamp((int)MathF.Floor(min.Y * size) - FootprintMargin, 0, size - 1);
        var y1 = Math.Clamp((int)MathF.Ceiling(max.Y * size) + FootprintMargin, 0, size - 1);
        // Where nothing still lies behind, the map holds its far plane: those texels add no surface.
        var farthest = max.Z;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var depth = depths[y * size + x];
                if (depth < 1f) farthest = MathF.Max(farthest, depth);
            }
        }
        return sun * (MathF.Max(0, farthest - min.Z) / perUnit);
    }

    static Vector3 Corner(Vector3 low, Vector3 high, int corner) =>
        new((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);

    /// <summary>The pixels that the box covers, within the viewport; the whole viewport when a corner is behind the camera.</summary>
    static PixelRect Project(Vector3 low, Vector3 high, Matrix4x4 viewProjection, PixelRect viewport)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(Corner(low, high, corner), 1), viewProjection);
            if (clip.W <= 1e-5f) return viewport;
            var pixel = new Vector2(viewport.X + (clip.X / clip.W * 0.5f + 0.5f) * viewport.Width,
                viewport.Y + (clip.Y / clip.W * 0.5f + 0.5f) * viewport.Height);
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        var x0 = Math.Max(viewport.X, (int)MathF.Floor(min.X) - Margin);
        var y0 = Math.Max(viewport.Y, (int)MathF.Floor(min.Y) - Margin);
        var x1 = Math.Min(viewport.X + viewport.Width, (int)MathF.Ceiling(max.X) + Margin);
        var y1 = Math.Min(viewport.Y + viewport.Height, (int)MathF.Ceiling(max.Y) + Margin);
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>Adds a rectangle, folding it into any that it touches, and those into each other in turn.</summary>
    static void Add(List<PixelRect> rects, PixelRect rect)
    {
        if (rect.IsEmpty) return;
        for (var i = 0; i < rects.Count; i++)
        {
            if (!rects[i].Touches(rect)) continue;
            rect = rects[i].Union(rect);
            rects.RemoveAt(i);
            i = -1;
        }
        rects.Add(rect);
    }

    /// <summary>Merges the two rectangles whose union adds the fewest pixels that neither covers.</summary>
    static void MergeClosest(List<PixelRect> rects)
    {
        var (a, b, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var added = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (added < waste) (a, b, waste) = (i, j, added);
            }
        }
        var merged = rects[a].Union(rects[b]);
        rects.RemoveAt(b);
        rects.RemoveAt(a);
        Add(rects, merged);
    }

}
