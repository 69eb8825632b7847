namespace Mirrowfen.Engine;

/// <summary>
/// The world's enabled canvases in sorting order, and the atlas they draw from. Late in each frame it fits each canvas
/// to the screen and lays out those that changed, so that positions read after a frame are the laid-out ones.
/// </summary>
public sealed class Canvases : IFrameSystem
{
    static readonly Comparison<Canvas> BySortingOrder = (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Order.CompareTo(b.Order);
    readonly List<Canvas> canvases = [];
    bool unsorted;
    int added;

    public FramePhase Phase => FramePhase.Late;

    public Atlas Atlas { get; } = new();

    /// <summary>The enabled canvases, the one drawn first (lowest sorting order) first.</summary>
    public IReadOnlyList<Canvas> Sorted
    {
        get
        {
            if (unsorted) canvases.Sort(BySortingOrder);
            unsorted = false;
            return canvases;
        }
    }

    /// <summary>The world's canvases, made on first use.</summary>
    public static Canvases Of(World world) => world.System<Canvases>() ?? world.AddSystem(new Canvases());

    public void Tick(World world) => Refresh(world);

    /// <summary>Rasterises the atlas at the screen's scale, fits the canvases and lays out those that changed.</summary>
    public void Refresh(World world)
    {
        var scale = 0f;
        var sorted = Sorted;
        for (var i = 0; i < sorted.Count; i++)
        {
            var canvas = sorted[i];
            canvas.Refresh(world);
            if (canvas.IsScreenSpace) scale = Math.Max(scale, canvas.Scale.Factor);
        }
        if (scale > 0) Atlas.SetScale(scale);
    }

    /// <summary>The top-most graphic under a screen pixel across all canvases, and the canvas it is on.</summary>
    public Graphic? Raycast(Vector2 pixel, out Canvas? hitCanvas)
    {
        var sorted = Sorted;
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            var canvas = sorted[i];
            if (canvas.ScreenToCanvas(pixel) is not { } point) continue;
            if (canvas.Content.Raycast(point) is { } hit)
            {
                hitCanvas = canvas;
                return hit;
            }
        }
        hitCanvas = null;
        return null;
    }

    internal void Add(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.Order = added++;
        canvases.Add(canvas);
        unsorted = true;
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Resort() => unsorted = true;
}
