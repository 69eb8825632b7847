namespace Mirrowfen.Engine;

/// <summary>
/// Primitive meshes for recipes: one unit across, centred on the origin, with normals and texture coordinates whose
/// v grows downward, like an image's rows. The shared ones are made once; leave them unchanged.
/// </summary>
public static class Meshes
{
    const int Segments = 32;
    const int Rings = 16;
    static Mesh? cube, quad, sphere, cylinder;

    // Each face: its normal, then the axes that point right and up for someone looking at it from outside.
    static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] faces =
    [
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>A cube with flat faces, four vertices a face.</summary>
    public static Mesh Cube => cube ??= Box("Cube", 0, 0);

    /// <summary>A square in the x-y plane facing −z, toward a camera that looks along +z.</summary>
    public static Mesh Quad => quad ??= MakeQuad();

    /// <summary>A ball of diameter 1 in rings of latitude; u runs round it, v from the top down.</summary>
    public static Mesh Sphere => sphere ??= MakeSphere();

    /// <summary>A cylinder of diameter 1 and height 1 along y, with flat caps.</summary>
    public static Mesh Cylinder => cylinder ??= MakeCylinder();

    /// <summary>
    /// A new cube whose edges and corners are rounded with the given radius (up to just under half its size), in
    /// segments steps round each edge, with smooth normals.
    /// </summary>
    public static Mesh RoundedCube(float radius = 0.1f, int segments = 3)
    {
        if (radius <= 0 || segments < 1) return Box("Rounded Cube", 0, 0);
        return Box("Rounded Cube", MathF.Min(radius, 0.499f), segments);
    }

    static Mesh Box(string name, float radius, int segments)
    {
        var steps = Steps(radius, segments);
        var builder = new MeshBuilder();
        var inner = new Vector3(0.5f - radius);
        foreach (var (normal, right, up) in faces)
        {
            var first = builder.VertexCount;
            foreach (var t in steps)
            {
                foreach (var s in steps)
                {
                    var p = normal * 0.5f + right * s + up * t;
                    var n = normal;
                    if (radius > 0)
                    {
                        var core = Vector3.Clamp(p, -inner, inner);
                        n = Vector3.Normalize(p - core);
                        p = core + n * radius;
                    }
                    builder.Vertex(p, n, new Vector2(s + 0.5f, 0.5f - t));
                }
            }
            var row = steps.Length;
            for (var j = 0; j + 1 < row; j++)
            {
                for (var i = 0; i + 1 < row; i++)
                {
                    var bottomLeft = first + j * row + i;
                    builder.Quad(bottomLeft, bottomLeft + row, bottomLeft + row + 1, bottomLeft + 1);
                }
            }
        }
        return builder.ToMesh(name);
    }

    /// <summary>Where the grid lines of a face lie, from −0.5 to 0.5: equal angles round each rounded edge.</summary>
    static float[] Steps(float radius, int segments)
    {
        if (radius <= 0) return [-0.5f, 0.5f];
        var steps = new float[2 * (segments + 1)];
        for (var k = 0; k <= segments; k++)
        {
            // Each face holds half of an edge's quarter turn.
            var angle = MathF.PI / 4 * k / segments;
            steps[segments - k] = -0.5f + radius - radius * MathF.Tan(angle);
            steps[segments + 1 + k] = 0.5f - radius + radius * MathF.Tan(angle);
        }
        return steps;
    }

    static Mesh MakeQuad()
    {
        var builder = new MeshBuilder();
        var n = -Vector3.UnitZ;
        builder.Quad(
            builder.Vertex(new(-0.5f, -0.5f, 0), n, new(0, 1)),
            builder.Vertex(new(-0.5f, 0.5f, 0), n, new(0, 0)),
            builder.Vertex(new(0.5f, 0.5f, 0), n, new(1, 0)),
            builder.Vertex(new(0.5f, -0.5f, 0), n, new(1, 1)));
        return builder.ToMesh("Quad");
    }

    static Mesh MakeSphere()
    {
        var builder = new MeshBuilder();
        for (var j = 0; j <= Rings; j++)
        {
            var theta = MathF.PI * j / Rings;
            for (var i = 0; i <= Segments; i++)
            {
                var phi = MathF.Tau * i / Segments;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                builder.Vertex(n * 0.5f, n, new Vector2((float)i / Segments, (float)j / Rings));
            }
        }
        // Seen from outside, u grows to the right and v downward.
        const int row = Segments + 1;
        for (var j = 0; j < Rings; j++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var topLeft = j * row + i;
                if (j > 0) builder.Triangle(topLeft + row, topLeft, topLeft + 1);
                if (j < Rings - 1) builder.Triangle(topLeft + row, topLeft + 1, topLeft + row + 1);
            }
        }
        return builder.ToMesh("Sphere");
    }

    static Mesh MakeCylinder()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i <= Segments; i++)
        {
            var phi = MathF.Tau * i / Segments;
            var n = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            builder.Vertex(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2((float)i / Segments, 0));
            builder.Vertex(n * 0.5f - new Vector3(0, 0.5f, 0), n, new Vector2((float)i / Segments, 1));
        }
        for (var i = 0; i < Segments; i++)
        {
            var top = i * 2;
            builder.Quad(top + 1, top, top + 2, top + 3);
        }
        Cap(builder, 1);
        Cap(builder, -1);
        return builder.ToMesh("Cylinder");
    }

    static void Cap(MeshBuilder builder, float side)
    {
        var normal = new Vector3(0, side, 0);
        var center = builder.Vertex(normal * 0.5f, normal, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= Segments; i++)
        {
            var phi = MathF.Tau * i / Segments;
            float x = MathF.Cos(phi) * 0.5f, z = MathF.Sin(phi) * 0.5f;
            builder.Vertex(new Vector3(x, side * 0.5f, z), normal, new Vector2(0.5f + x, 0.5f - side * z));
        }
        for (var i = 0; i < Segments; i++)
        {
            int a = center + 1 + i, b = a + 1;
            if (side > 0) builder.Triangle(center, b, a);
            else builder.Triangle(center, a, b);
        }
    }
}
