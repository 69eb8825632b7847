namespace Mirrowfen.Engine;

/// <summary>Ray against axis-aligned box, one pair of parallel planes at a time.</summary>
static class Slab
{
    /// <summary>
    /// Where a line from origin along direction enters the box, as a multiple of direction, and the axis of the face
    /// it enters through. False when it misses, enters beyond maxDistance, or starts inside.
    /// </summary>
    public static bool Enter(Vector3 origin, Vector3 direction, Box box, float maxDistance, out float distance, out int axis)
    {
        distance = 0;
        axis = -1;
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        Vector3 min = box.Min, max = box.Max;
        for (var i = 0; i < 3; i++)
        {
            float o = origin[i], d = direction[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[i] || o > max[i]) return false;
                continue;
            }
            var t1 = (min[i] - o) / d;
            var t2 = (max[i] - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > near)
            {
                near = t1;
                axis = i;
            }
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        if (axis < 0 || near < 0 || near > maxDistance) return false;
        distance = near;
        return true;
    }

    /// <summary>True when the ray passes through the box within maxDistance, starting inside it included.</summary>
    public static bool Touches(Ray ray, Box box, float maxDistance)
    {
        if (box.Contains(ray.Origin)) return true;
        return Enter(ray.Origin, ray.Direction, box, maxDistance, out _, out _);
    }
}
