namespace Mirrowfen.Engine;

/// <summary>The six planes that bound what a world-to-clip matrix keeps, each with the kept side positive.</summary>
readonly struct ViewVolume
{
    readonly Vector4 left, right, bottom, top, near, far;

    public ViewVolume(in Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // Clip space keeps -w <= x, y, z <= w.
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    /// <summary>False only when the box lies wholly outside one of the planes; a box near a corner may pass.</summary>
    public bool Intersects(Box box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box)
        && Inside(far, box);

    static bool Inside(Vector4 plane, Box box)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        var reach = Vector3.Dot(box.Extents, Vector3.Abs(normal));
        return Vector3.Dot(normal, box.Center) + plane.W + reach >= 0;
    }
}
