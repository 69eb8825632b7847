/*
 * Flattens the object tree below a canvas into lists that CanvasMesh builds quads from and pointer
 * hits are tested against. Refresh drives it: one walk of the tree collects the layout
 * controllers, these run, and a second walk records matrices, fades and clips from the places that
 * layout settled on. Raycast reads what the last Refresh left, so a later change counts there only
 * after the next one.
 */
namespace Mirrowfen.Engine;

/// <summary>
/// What a canvas holds, in drawing order: its graphics with their places, clips and fades, and its layout controllers.
/// It is gathered again only when something changed: an element said so, or a transform below the canvas moved or
/// gained or lost a child; a steady frame only compares version numbers.
/// </summary>
internal sealed class CanvasContent(Canvas canvas)
{
    /// <summary>
    /// Filled by the second walk only, so the versions compared are those from after layout.
    /// </summary>
    readonly List<(Transform Transform, int Version, int Children)> tracked = [];
    readonly List<InterfaceElement> controllers = [];
    readonly List<GraphicEntry> entries = [];
    readonly List<Rect> clips = [];
    bool dirty = true;
    Matrix4x4 fromWorld;

    /// <summary>Counts up whenever the content was gathered again.</summary>
    public int Version { get; private set; }

    public List<GraphicEntry> Entries => entries;

    /// <summary>
    /// Entries refer to this list by index, -1 meaning no clip, so an index holds only until the
    /// next gather refills it.
    /// </summary>
    public List<Rect> Clips => clips;

    public void SetDirty() => dirty = true;

    /// <summary>Lays out and gathers the content again if anything changed; true when it did.</summary>
    public bool Refresh()
    {
        if (!dirty && !Moved()) return false;
        Gather(layout: true);
        // Axis 0 is measured and arranged in full before axis 1, so measuring the second can build
        // on sizes set along the first.
        for (var axis = 0; axis < 2; axis++)
        {
            // Parents precede their children in the list; going backwards measures children first,
            // so a parent can use their results.
            for (var i = controllers.Count - 1; i >= 0; i--)
            {
                if (controllers[i] is LayoutGroup group) group.Measure(axis);
            }
            // Forwards, a parent arranges its children before they arrange their own, and a fitter
            // sizes its object before a group on that object arranges within it.
            for (var i = 0; i < controllers.Count; i++)
            {
                if (controllers[i] is ContentSizeFitter fitter) fitter.Apply(axis);
                else if (controllers[i] is LayoutGroup group) group.Arrange(axis);
            }
        }
        Gather(layout: false);
        // Cleared last, so a SetDirty raised by the layout itself does not cause another gather
        // next time.
        dirty = false;
        Version++;
        return true;
    }

    /// <summary>The top-most graphic that the pointer hits at a point in canvas units.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        // Later entries are drawn over earlier ones, so the first hit from the end is the
        // top-most.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.Blocks || !entry.Graphic.RaycastTarget) continue;
            if (entry.Clip >= 0 && !clips[entry.Clip].Contains(point)) continue;
            var local = Vector3.Transform(new Vector3(point, 0), entry.FromCanvas);
            if (entry.Graphic.Raycast(new Vector2(local.X, local.Y))) return entry.Graphic;
        }
        return null;
    }

    bool Moved()
    {
        foreach (var (transform, version, children) in tracked)
        {
            if (transform.Version != version || transform.ChildCount != children) return true;
        }
        return false;
    }

    void Gather(bool layout)
    {
        controllers.Clear();
        entries.Clear();
        clips.Clear();
        tracked.Clear();
        fromWorld = canvas.Transform.WorldToLocal;
        Visit(canvas.Transform, -1, 1, true, layout);
    }

    void Visit(Transform transform, int clip, float alpha, bool blocks, bool layout)
    {
        var target = transform.Object;
        if (!target.ActiveSelf) return;
        var components = target.Components;
        if (layout)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter) controllers.Add(fitter);
            }
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is LayoutGroup { IsActiveAndEnabled: true } group) controllers.Add(group);
            }
        }
        else
        {
            // Read before the version is recorded, so that any change reading it makes to the
            // version is already counted.
            _ = transform.LocalToWorld;
            tracked.Add((transform, transform.Version, transform.ChildCount));
            // Fades come before graphics, so a group also affects graphics on its own object. They
            // multiply down the tree: 0.5 inside 0.5 gives 0.25.
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not FadeGroup { IsActiveAndEnabled: true } group) continue;
                alpha *= group.Alpha;
                blocks &= group.BlocksPointer;
            }
            var toCanvas = transform.LocalToWorld * fromWorld;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
                graphic.Canvas = canvas;
                Matrix4x4.Invert(toCanvas, out var fromCanvas);
                entries.Add(new GraphicEntry(graphic, toCanvas, fromCanvas, clip, alpha, blocks));
            }
            // Masks come after graphics, so a mask clips what lies below its object but not the
            // object's own graphics.
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Mask { IsActiveAndEnabled: true } mask) clip = AddClip(mask, toCanvas, clip);
            }
        }
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], clip, alpha, blocks, layout);
    }

    /// <summary>
    /// The clip is the upright box around the mask's corners in canvas units: a 100 by 100 mask
    /// turned 45 degrees clips to about 141 by 141. Intersecting with the parent's clip means a
    /// nested mask can only narrow it.
    /// </summary>
    int AddClip(Mask mask, Matrix4x4 toCanvas, int parent)
    {
        var rect = mask.Rect.Rect;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        Span<Vector2> corners = [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(new Vector3(corner, 0), toCanvas);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var area = Rect.MinMax(min - new Vector2(mask.Padding), max + new Vector2(mask.Padding));
        if (parent >= 0) area = area.Intersect(clips[parent]);
        clips.Add(area);
        return clips.Count - 1;
    }
}
