namespace OrvanExtra;

public static partial class MathExtensions
{
    /// <summary>The point at the given factors across the box; factors are clamped to 0..1.</summary>
    public static Vector3 InnerLerp(this Box b, float x, float y, float z)
    {
        Vector3 min = b.Min, max = b.Max;
        return new(Scalar.Lerp(min.X, max.X, x), Scalar.Lerp(min.Y, max.Y, y), Scalar.Lerp(min.Z, max.Z, z));
    }

    /// <summary>The point at the given factors across the box; factors outside 0..1 reach beyond it.</summary>
    public static Vector3 InnerLerpUnclamped(this Box b, float x, float y, float z)
    {
        Vector3 min = b.Min, max = b.Max;
        return new(Scalar.LerpUnclamped(min.X, max.X, x), Scalar.LerpUnclamped(min.Y, max.Y, y),
            Scalar.LerpUnclamped(min.Z, max.Z, z));
    }

    public static Vector3 InnerLerpUnclamped(this Box b, Vector3 factors) =>
        b.InnerLerpUnclamped(factors.X, factors.Y, factors.Z);

    /// <summary>The factors of a position across the box; unclamped, an axis of zero extent gives ±infinity or NaN.</summary>
    public static Vector3 InnerInverseLerp(this Box b, Vector3 pos, bool clamped = false)
    {
        Vector3 min = b.Min, max = b.Max;
        return clamped
            ? new(Scalar.InverseLerp(min.X, max.X, pos.X), Scalar.InverseLerp(min.Y, max.Y, pos.Y),
                Scalar.InverseLerp(min.Z, max.Z, pos.Z))
            : new(MathUtils.InverseLerpUnclamped(min.X, max.X, pos.X), MathUtils.InverseLerpUnclamped(min.Y, max.Y, pos.Y),
                MathUtils.InverseLerpUnclamped(min.Z, max.Z, pos.Z));
    }

    /// <summary>A uniform point of the box, faces included; drawn for x, then y, then z.</summary>
    public static Vector3 RandomPosition(this Box b)
    {
        float x = Dice.Shared.Value, y = Dice.Shared.Value;
        return b.InnerLerp(x, y, Dice.Shared.Value);
    }

    public static bool Contains(this Box b, Box another) => b.Contains(another.Min) && b.Contains(another.Max);

    /// <summary>The eight corners, x in the outer loop, y in the middle, z inner, min before max each time.</summary>
    public static List<Vector3> GetCorners(this Box b)
    {
        Vector3 min = b.Min, max = b.Max;
        var corners = new List<Vector3>(8);
        foreach (var x in (ReadOnlySpan<float>)[min.X, max.X])
            foreach (var y in (ReadOnlySpan<float>)[min.Y, max.Y])
                foreach (var z in (ReadOnlySpan<float>)[min.Z, max.Z])
                    corners.Add(new(x, y, z));
        return corners;
    }

    /// <summary>The eight corners in the order of the float box's.</summary>
    public static List<Vector3Int> GetCorners(this IntBox b)
    {
        Vector3Int min = b.Min, max = b.Max;
        var corners = new List<Vector3Int>(8);
        foreach (var x in (ReadOnlySpan<int>)[min.X, max.X])
            foreach (var y in (ReadOnlySpan<int>)[min.Y, max.Y])
                foreach (var z in (ReadOnlySpan<int>)[min.Z, max.Z])
                    corners.Add(new(x, y, z));
        return corners;
    }

    /// <summary>The faces −x, −z, −y through min, then +x, +z, +y through max; normals point out unless normalsInside.</summary>
    public static Plane[] GetPlanes(this Box b, bool normalsInside = false)
    {
        var sign = normalsInside ? -1f : 1f;
        Vector3 min = b.Min, max = b.Max;
        return
        [
            Through(-Vector3.UnitX * sign, min), Through(-Vector3.UnitZ * sign, min), Through(-Vector3.UnitY * sign, min),
            Through(Vector3.UnitX * sign, max), Through(Vector3.UnitZ * sign, max), Through(Vector3.UnitY * sign, max),
        ];
    }

    /// <summary>
    /// The distance from an origin inside the box to the nearest face ahead along the ray; false when the origin is outside.
    /// A ray that meets no face still gives true, with dist 0.
    /// </summary>
    public static bool IntersectRayFromInside(this Box b, Ray ray, out float dist)
    {
        dist = 0;
        if (!b.Contains(ray.Origin)) return false;
        var best = -1f;
        foreach (var plane in b.GetPlanes(normalsInside: true))
            if (Cast(plane, ray, out var enter) && (best < 0 || best > enter))
                best = enter;
        if (best >= 0) dist = best;
        return true;
    }

    /// <summary>Moves the min corner down to v and the max corner up to v where v lies beyond them.</summary>
    public static void Encapsulate(this ref IntBox box, Vector3Int v) =>
        box = IntBox.MinMax(Vector3Int.Min(v, box.Min), Vector3Int.Max(v, box.Max));

    public static void Expand(this ref IntBox box, int i) => box.Expand(new Vector3Int(i, i, i));

    /// <summary>Moves the max corner out by i and then the min corner out by i, per axis.</summary>
    public static void Expand(this ref IntBox box, Vector3Int i)
    {
        // One corner after the other: with a negative amount that crosses the corners, the order decides the result.
        box = IntBox.MinMax(box.Min, box.Max + i);
        box = IntBox.MinMax(box.Min - i, box.Max);
    }

    static Plane Through(Vector3 normal, Vector3 point)
    {
        var unit = Vectors.SafeNormalize(normal);
        return new(unit, -Vector3.Dot(unit, point));
    }

    static bool Cast(Plane plane, Ray ray, out float enter)
    {
        var along = Vector3.Dot(ray.Direction, plane.Normal);
        if (Scalar.Approximately(along, 0))
        {
            enter = 0;
            return false;
        }
        enter = (-Vector3.Dot(ray.Origin, plane.Normal) - plane.D) / along;
        return enter > 0;
    }
}
