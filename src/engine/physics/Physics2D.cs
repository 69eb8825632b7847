namespace Mirrowfen.Engine;

/// <summary>
/// Ray casts in the world's x-y plane against the enabled 2D colliders: plain geometry, so a scene without moving
/// bodies pays nothing for them.
/// </summary>
public static class Physics2D
{
    static readonly Comparison<RayHit2D> nearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>The nearest collider on a layer of the mask that the ray meets within distance; no collider when none.</summary>
    public static RayHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = Layers.Everything)
    {
        var best = default(RayHit2D);
        if (!Normalise(ref direction)) return best;
        var colliders = LiveList<Collider2D>.Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Layers.Contains(layerMask, collider.Object.Layer)) continue;
            if (!collider.Raycast(origin, direction, distance, out var hit)) continue;
            distance = hit.Distance;
            best = hit;
        }
        return best;
    }

    /// <summary>Every collider on a layer of the mask that the ray meets within distance, nearest first.</summary>
    public static RayHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = Layers.Everything)
    {
        var hits = new List<RayHit2D>();
        RaycastAll(origin, direction, distance, layerMask, hits);
        return [.. hits];
    }

    /// <summary>Fills a list with the hits, nearest first, without allocating; returns their number.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RayHit2D> hits)
    {
        hits.Clear();
        if (!Normalise(ref direction)) return 0;
        var colliders = LiveList<Collider2D>.Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Layers.Contains(layerMask, collider.Object.Layer)) continue;
            if (collider.Raycast(origin, direction, distance, out var hit)) hits.Add(hit);
        }
        hits.Sort(nearestFirst);
        return hits.Count;
    }

    /// <summary>The collider nearest to start that the line from start to end meets; a line of no length meets none.</summary>
    public static RayHit2D Linecast(Vector2 start, Vector2 end, int layerMask = Layers.Everything) =>
        start == end ? default : Raycast(start, end - start, Vector2.Distance(start, end), layerMask);

    static bool Normalise(ref Vector2 direction)
    {
        var length = direction.Length();
        if (length < 1e-12f || float.IsNaN(length)) return false;
        direction /= length;
        return true;
    }
}
