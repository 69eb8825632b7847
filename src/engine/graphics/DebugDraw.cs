using System.Runtime.InteropServices;

namespace Mirrowfen.Engine;

/// <summary>
/// Drawing aids of the development build: lines collected during a frame and drawn over the scene by the scene
/// renderer in that frame only. Elsewhere every call does nothing. Points pass through <see cref="Matrix"/> first.
/// </summary>
public static class DebugDraw
{
    const int CircleSegments = 24;
    static readonly List<DebugLine> lines = [];
    static World? owner;
    static long frame = -1;

    /// <summary>The matrix that takes the points of the following calls to the world; it stays until it is changed.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>True when the running world is a development build, where the aids are drawn.</summary>
    public static bool IsDrawing => World.IsRunning && World.Current.Options.Development;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (!Collecting()) return;
        var m = Matrix;
        lines.Add(new DebugLine(Vector3.Transform(from, m), Vector3.Transform(to, m), color));
    }

    /// <summary>A line from origin as far as direction reaches.</summary>
    public static void Ray(Vector3 origin, Vector3 direction, Color color) => Line(origin, origin + direction, color);

    /// <summary>The twelve edges of a box.</summary>
    public static void WireBox(Vector3 center, Vector3 size, Color color)
    {
        if (!Collecting()) return;
        var h = size / 2;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            corners[i] = center + new Vector3((i & 4) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 1) != 0 ? h.Z : -h.Z);
        }
        Edges(corners, color);
    }

    /// <summary>Three circles of a ball, one about each axis.</summary>
    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        if (!Collecting()) return;
        for (var i = 0; i < CircleSegments; i++)
        {
            var a = i * MathF.Tau / CircleSegments;
            var b = (i + 1) * MathF.Tau / CircleSegments;
            Vector2 p = new(MathF.Cos(a) * radius, MathF.Sin(a) * radius), q = new(MathF.Cos(b) * radius, MathF.Sin(b) * radius);
            Line(center + new Vector3(p.X, p.Y, 0), center + new Vector3(q.X, q.Y, 0), color);
            Line(center + new Vector3(0, p.X, p.Y), center + new Vector3(0, q.X, q.Y), color);
            Line(center + new Vector3(p.X, 0, p.Y), center + new Vector3(q.X, 0, q.Y), color);
        }
    }

    /// <summary>The twelve edges of what a world-to-clip matrix keeps, such as a camera's view times its projection.</summary>
    public static void Frustum(Matrix4x4 worldToClip, Color color)
    {
        if (!Collecting() || !Matrix4x4.Invert(worldToClip, out var clipToWorld)) return;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var clip = new Vector4((i & 4) != 0 ? 1 : -1, (i & 2) != 0 ? 1 : -1, (i & 1) != 0 ? 1 : -1, 1);
            var world = Vector4.Transform(clip, clipToWorld);
            corners[i] = new Vector3(world.X, world.Y, world.Z) / world.W;
        }
        Edges(corners, color);
    }

    /// <summary>This frame's lines of a world, or none.</summary>
    internal static ReadOnlySpan<DebugLine> Lines(World world) =>
        owner == world && frame == world.Time.Frame ? CollectionsMarshal.AsSpan(lines) : default;

    /// <summary>Corners numbered 4x + 2y + z, x, y and z being 0 at the minimum and 1 at the maximum.</summary>
    static void Edges(ReadOnlySpan<Vector3> corners, Color color)
    {
        for (var i = 0; i < 8; i++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((i & bit) == 0) Line(corners[i], corners[i | bit], color);
            }
        }
    }

    static bool Collecting()
    {
        if (!IsDrawing) return false;
        var world = World.Current;
        if (owner != world || frame != world.Time.Frame)
        {
            lines.Clear();
            owner = world;
            frame = world.Time.Frame;
        }
        return true;
    }
}
