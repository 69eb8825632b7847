/*
 * Tests the image that covers its rectangle except for a hole: the mesh it builds, its margin, its
 * pointer hits and how it follows a moving hole. The fixture makes a 400 × 400 frame with a hole
 * and reads the mesh as quads of four vertices. Area and Covered then check the mesh by its
 * geometry, so the tests do not depend on the order of the quads.
 */
namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class SuperImageTests
{
    /// <summary>A 400 × 400 frame over the canvas's centre with a 100 × 80 hole to the right of it and below.</summary>
    sealed class Fixture : IDisposable
    {
        public Fixture(Vector4 margin = default)
        {
            Frame = new SuperImage { margin = margin };
            Item = Scene.Add("Frame", Vector2.Zero, new Vector2(400, 400), null, Frame);
            // Centred on (50, -30), the hole spans 0 to 100 across and -70 to 10 upwards; the
            // points and areas below follow from these edges.
            Hole = Scene.Add("Hole", new Vector2(50, -30), new Vector2(100, 80), Item);
            Frame.UpdateVertices(Hole.Rect, margin);
            Scene.Step();
        }

        public WidgetScene Scene { get; } = new();

        public SuperImage Frame { get; }

        public SceneObject Item { get; }

        public SceneObject Hole { get; }

        public IReadOnlyList<InterfaceVertex> Mesh => Frame.Mesh(Canvases.Of(Scene.World).Atlas);

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void A_frame_with_a_zero_margin_leaves_exactly_the_holes_rectangle_uncovered()
    {
        using var f = new Fixture();
        var mesh = f.Mesh;

        // Sixteen vertices are four quads around the hole, and together they cover 160000 - 8000 =
        // 152000.
        Assert.Equal(16, mesh.Count);
        Assert.Equal(400 * 400 - 100 * 80, Area(mesh), 2);
        Assert.False(Covered(mesh, new Vector2(50, -30)));
        // The probes stand half a unit from the edges: this one is just inside the corner at (0,
        // -70), and the next two are just outside the left edge at 0 and the top edge at 10.
        Assert.False(Covered(mesh, new Vector2(0.5f, -69.5f)));
        Assert.True(Covered(mesh, new Vector2(-0.5f, -30)));
        Assert.True(Covered(mesh, new Vector2(50, 10.5f)));
        Assert.True(Covered(mesh, new Vector2(-199, 199)));
    }

    [Fact]
    public void The_margin_shrinks_the_hole_from_each_side_and_no_hole_gives_a_plain_rectangle()
    {
        using var f = new Fixture(new Vector4(10, 20, 30, 40));
        // The margin's parts count as left, top, right and bottom: 0 + 10 = 10, 10 - 20 = -10, 100
        // - 30 = 70 and -70 + 40 = -30. That leaves a hole of 60 × 20.
        Assert.Equal(Rect.MinMax(10, -30, 70, -10), f.Frame.Inner);
        Assert.Equal(400 * 400 - 60 * 20, Area(f.Mesh), 2);

        f.Frame.UpdateVertices(null, Vector4.Zero);
        Assert.Equal(4, f.Mesh.Count);
        Assert.Equal(400 * 400, Area(f.Mesh), 2);
    }

    [Fact]
    public void The_pointer_passes_through_the_hole_to_what_lies_below_and_the_frame_stops_it()
    {
        using var scene = new WidgetScene();
        var clicked = new List<string>();
        // The first button spans 20 to 80, within the hole's 0 to 100; the second spans -150 to
        // -90, under the solid part. The frame is added after both, so it lies on top of them.
        foreach (var (name, x) in new[] { ("Under hole", 50f), ("Under frame", -120f) })
        {
            var button = new RippleButton();
            button.onClick.Add(() => clicked.Add(name));
            scene.Add(name, new Vector2(x, 0), new Vector2(60, 60), null, new Image(), button);
        }
        var frame = scene.Add("Frame", Vector2.Zero, new Vector2(400, 400), null, new SuperImage());
        var hole = scene.Add("Hole", new Vector2(50, 0), new Vector2(100, 100), frame);
        frame.Get<SuperImage>()!.hole = hole.Rect;
        scene.Step();

        scene.Click(scene.Root.Find("Under hole")!);
        scene.Click(scene.Root.Find("Under frame")!);

        Assert.Equal(["Under hole"], clicked);
    }

    [Fact]
    public void A_frame_marked_dirty_every_frame_follows_its_moving_hole()
    {
        using var f = new Fixture();
        f.Item.Add(new SetDirty());
        Assert.False(Covered(f.Mesh, new Vector2(50, -30)));

        // Only the rectangle moves and UpdateVertices is not called, so the new mesh depends on
        // SetDirty forcing a rebuild in the next frame. The old centre must be covered again.
        f.Hole.Rect.AnchoredPosition = new Vector2(-100, 100);
        f.Scene.Step();

        Assert.False(Covered(f.Mesh, new Vector2(-100, 100)));
        Assert.True(Covered(f.Mesh, new Vector2(50, -30)));
    }

    /// <summary>
    /// Sums the shoelace formula over each quad's corners and drops the sign only at the end, so
    /// the quads must all wind the same way or their areas would cancel. An overlap would count
    /// twice. A single 400 × 400 quad sums to 320000 either way round, which halves to 160000.
    /// </summary>
    static float Area(IReadOnlyList<InterfaceVertex> mesh)
    {
        var area = 0f;
        for (var q = 0; q < mesh.Count; q += 4)
        {
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = (mesh[q + i].Position, mesh[q + (i + 1) % 4].Position);
                area += a.X * b.Y - b.X * a.Y;
            }
        }
        return MathF.Abs(area / 2);
    }

    /// <summary>
    /// Splits each quad into the triangles 0-1-2 and 0-2-3, which fill it only if its corners run
    /// in order around the edge.
    /// </summary>
    static bool Covered(IReadOnlyList<InterfaceVertex> mesh, Vector2 p)
    {
        for (var q = 0; q < mesh.Count; q += 4)
        {
            Vector2 At(int i) => new(mesh[q + i].Position.X, mesh[q + i].Position.Y);
            if (Inside(p, At(0), At(1), At(2)) || Inside(p, At(0), At(2), At(3))) return true;
        }
        return false;
    }

    /// <summary>
    /// Side is positive on one side of an edge, negative on the other and 0 on the line. A point is
    /// outside only when the signs are mixed, so either winding works and a point on the edge
    /// counts as inside.
    /// </summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 u, Vector2 v) => (v.X - u.X) * (p.Y - u.Y) - (v.Y - u.Y) * (p.X - u.X);
        var (d1, d2, d3) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
