namespace Mirrowfen.Content;

/// <summary>
/// Builds one mesh from boxes with softened edges, each box in a colour of its own written into the vertex colours,
/// so that a whole limb with its details is one draw that the material's colour tints. A plain box leaves out the faces
/// that lie inside another box of the mesh, as an eye's sides and back lie inside the head, which nobody can see.
/// </summary>
public sealed class FigureMesh
{
    // The unit box whose corners every rounded box is stretched from; its edges are rounded by a quarter of its size,
    // in one step: at the size a worker is seen, a finer rounding costs triangles and shows nothing more.
    const float UnitRadius = 0.25f;
    static readonly Mesh rounded = Meshes.RoundedCube(UnitRadius, 1);

    // Below this radius a rounding is under a pixel on screen, and the box is a plain one of twelve triangles.
    const float LeastRadius = 0.1f;
    static readonly Mesh plain = Meshes.RoundedCube(0);

    // Two triangles to each face of the plain box.
    const int FaceIndices = 6;

    // Faces closer than this to a plane lie in it.
    const float Touching = 1e-4f;

    readonly record struct Part(Vector3 Center, Vector3 Half, float Radius, Color32 Color);

    readonly List<Part> parts = [];

    /// <summary>Adds a box by its centre and full size; radius rounds its edges, up to just under half its least side.</summary>
    public FigureMesh Box(Vector3 center, Vector3 size, Color color, float radius = 0.02f)
    {
        var half = size / 2;
        var r = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        parts.Add(new Part(center, half, r < LeastRadius ? 0 : r, color));
        return this;
    }

    /// <summary>Adds a box by its lower corner and size, the way voxels are counted.</summary>
    public FigureMesh Cell(Vector3 min, Vector3 size, Color color, float radius = 0.02f) =>
        Box(min + size / 2, size, color, radius);

    /// <summary>The mesh; its shadow is cast by the mesh itself, by one box round all its parts, or not at all.</summary>
    public Mesh ToMesh(string name, FigureShadow shadow = FigureShadow.Whole)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color32>();
        var indices = new List<int>();
        for (var p = 0; p < parts.Count; p++)
        {
            var part = parts[p];
            var unit = part.Radius > 0 ? rounded : plain;
            var unitInner = part.Radius > 0 ? 0.5f - UnitRadius : 0.5f;
            var inner = part.Half - new Vector3(part.Radius);
            var first = positions.Count;
            for (var i = 0; i < unit.Positions.Length; i++)
            {
                var n = unit.Normals[i];
                var core = Vector3.Clamp(unit.Positions[i], new Vector3(-unitInner), new Vector3(unitInner)) / unitInner;
                positions.Add(part.Center + core * inner + n * part.Radius);
                normals.Add(n);
                colors.Add(part.Color);
            }
            for (var i = 0; i < unit.Indices.Length; i++)
            {
                // The plain box's vertices and indices go face by face.
                if (unit == plain && i % FaceIndices == 0 && Hidden(p, unit.Normals[unit.Indices[i]]))
                {
                    i += FaceIndices - 1;
                    continue;
                }
                indices.Add(first + unit.Indices[i]);
            }
        }
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. indices], [.. normals], null, [.. colors]);
        mesh.ShadowStandIn = shadow switch
        {
            FigureShadow.Bounds => BoundingBox(name, mesh.Bounds),
            FigureShadow.None => new Mesh(name + " Shadow"),
            _ => null,
        };
        return mesh;
    }

    static Mesh BoundingBox(string name, Box bounds)
    {
        var mesh = new Mesh(name + " Shadow");
        mesh.Set([.. plain.Positions.Select(p => bounds.Center + p * bounds.Size)], [.. plain.Indices], [.. plain.Normals]);
        return mesh;
    }

    /// <summary>
    /// True when the face of a plain part that looks along the normal lies inside another part (inside its core, for a
    /// rounded one), and not in that part's own face that looks the same way.
    /// </summary>
    bool Hidden(int index, Vector3 normal)
    {
        var part = parts[index];
        var faceCenter = part.Center + normal * part.Half;
        var faceHalf = part.Half * (Vector3.One - Vector3.Abs(normal));
        for (var o = 0; o < parts.Count; o++)
        {
            if (o == index) continue;
            var other = parts[o];
            var core = other.Half - new Vector3(other.Radius);
            var min = other.Center - core - new Vector3(Touching);
            var max = other.Center + core + new Vector3(Touching);
            if (!Inside(faceCenter - faceHalf, min, max) || !Inside(faceCenter + faceHalf, min, max)) continue;
            // A face in the other's outer face, looking the same way, is the outside of both.
            var outer = Vector3.Dot(other.Center + core * normal - faceCenter, normal);
            if (outer > Touching || other.Radius > 0) return true;
        }
        return false;
    }

    static bool Inside(Vector3 point, Vector3 min, Vector3 max) =>
        point.X >= min.X && point.Y >= min.Y && point.Z >= min.Z && point.X <= max.X && point.Y <= max.Y && point.Z <= max.Z;
}
