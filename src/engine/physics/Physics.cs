namespace Mirrowfen.Engine;

/// <summary>Ray casts against the enabled colliders of the running world.</summary>
public static class Physics
{
    static readonly Comparison<RayHit> nearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>The nearest collider on a layer of the mask that the ray hits within maxDistance.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        var found = false;
        if (!IsSound(ray)) return false;
        var colliders = LiveList<Collider>.Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Layers.Contains(layerMask, collider.Object.Layer)) continue;
            if (!collider.Raycast(ray, maxDistance, out var candidate)) continue;
            maxDistance = candidate.Distance;
            hit = candidate;
            found = true;
        }
        return found;
    }

    /// <summary>Every collider on a layer of the mask that the ray hits within maxDistance, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance, int layerMask)
    {
        var hits = new List<RayHit>();
        RaycastAll(ray, maxDistance, layerMask, hits);
        return [.. hits];
    }

    /// <summary>Fills a list with the hits, nearest first, without allocating; returns their number.</summary>
    public static int RaycastAll(Ray ray, float maxDistance, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        if (!IsSound(ray)) return 0;
        var colliders = LiveList<Collider>.Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Layers.Contains(layerMask, collider.Object.Layer)) continue;
            if (collider.Raycast(ray, maxDistance, out var hit)) hits.Add(hit);
        }
        hits.Sort(nearestFirst);
        return hits.Count;
    }

    /// <summary>The collider nearest to start that the line from start to end meets; a line of no length meets none.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RayHit hit, int layerMask = Layers.Everything)
    {
        var length = Vector3.Distance(start, end);
        hit = default;
        return length > 0 && Raycast(new Ray(start, (end - start) / length), length, layerMask, out hit);
    }

    // A ray made from a zero direction has none to follow.
    static bool IsSound(Ray ray) => !float.IsNaN(ray.Direction.X);
}
