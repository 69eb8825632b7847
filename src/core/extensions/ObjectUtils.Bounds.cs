namespace OrvanExtra;

public static partial class ObjectUtils
{
    public static Box GetRendererBounds(SceneObject target, bool includeInactive = false) =>
        GetBounds<Renderer>(target, includeInactive);

    public static Box GetColliderBounds(SceneObject target, bool includeInactive = false) =>
        GetBounds<Collider>(target, includeInactive);

    public static Box GetCollider2DBounds(SceneObject target, bool includeInactive = false) =>
        GetBounds<Collider2D>(target, includeInactive);

    /// <summary>
    /// The union of the boxes of every T on the object and its descendants; disabled components and inactive objects
    /// count only when includeInactive. A box of zero size is replaced by the next one rather than joined to it.
    /// </summary>
    public static Box GetBounds<T>(SceneObject target, bool includeInactive = false, Func<T, Box>? getBounds = null)
        where T : Component
    {
        getBounds ??= DefaultBounds;
        var found = new List<T>();
        target.GetAllInChildren(found, includeInactive);
        Box? union = null;
        foreach (var component in found)
        {
            if (component.IsDestroyed || (!includeInactive && !component.Enabled)) continue;
            union = Join(union, getBounds(component));
        }
        return union ?? Box.Zero;
    }

    /// <summary>The union over several objects, skipping missing ones; the zero box when none is given.</summary>
    public static Box GetBounds<T>(bool includeInactive, Func<T, Box>? getBounds, params SceneObject?[] objects)
        where T : Component
    {
        Box? union = null;
        foreach (var target in objects)
        {
            if (target is not null) union = Join(union, GetBounds(target, includeInactive, getBounds));
        }
        return union ?? Box.Zero;
    }

    /// <summary>
    /// Lays the objects out in rows from the origin, rows growing upward, each row about as wide as the square root of
    /// the items' summed widths (at least minRowX), then moves the whole layout so that it is centred on parent.
    /// </summary>
    public static void DistributeObjects<T>(IList<T> list, Transform parent, Vector2 spacing, float minRowX) where T : Component
    {
        var widths = new float[list.Count];
        for (var i = 0; i < list.Count; i++) widths[i] = GetRendererBounds(list[i].Object, true).Size.X + spacing.X;
        var rowLimit = MathF.Max(minRowX, MathF.Sqrt(widths.Sum()));
        float x = 0, y = 0, rowHeight = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var bounds = GetRendererBounds(list[i].Object, true);
            if (x + widths[i] > rowLimit)
            {
                y += rowHeight + spacing.Y;
                rowHeight = 0;
                x = 0;
            }
            list[i].Transform.Position += new Vector3(x, y, 0) - bounds.Min;
            rowHeight = MathF.Max(rowHeight, bounds.Size.Y);
            x += widths[i];
        }
        var shift = parent.Position - GetRendererBounds(parent.Object, true).Center;
        foreach (var item in list) item.Transform.Position += shift;
    }

    static Box DefaultBounds(Component component) => component switch
    {
        Collider collider => collider.Bounds,
        Collider2D collider => Flat(collider),
        Renderer renderer => renderer.Bounds,
        _ => Box.Zero,
    };

    /// <summary>A flat collider's rectangle as a box of no depth at its object's z.</summary>
    static Box Flat(Collider2D collider)
    {
        var rect = collider.Bounds;
        var z = collider.Transform.Position.Z;
        return Box.MinMax(new Vector3(rect.Min, z), new Vector3(rect.Max, z));
    }

    static Box Join(Box? union, Box next) =>
        union is not { } box || box.Size == Vector3.Zero ? next : box.Encapsulate(next);
}
