namespace Mirrowfen.Content;

/// <summary>
/// Builds one mesh from boxes with softened edges, each box in a colour of its own written into the vertex colours,
/// so that a whole limb with its details is one draw that the material's colour tints.
/// </summary>
sealed class FigureMesh
{
    // The unit box whose corners every rounded box is stretched from; its edges are rounded by a quarter of its size,
    // in one step: at the size a worker is seen, a finer rounding costs triangles and shows nothing more.
    const float UnitRadius = 0.25f;
    static readonly Mesh rounded = Meshes.RoundedCube(UnitRadius, 1);

    // Below this radius a rounding is under a pixel on screen, and the box is a plain one of twelve triangles.
    const float LeastRadius = 0.1f;
    static readonly Mesh plain = Meshes.RoundedCube(0);

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color32> colors = [];
    readonly List<int> indices = [];

    /// <summary>Adds a box by its centre and full size; radius rounds its edges, up to just under half its least side.</summary>
    public FigureMesh Box(Vector3 center, Vector3 size, Color color, float radius = 0.02f)
    {
        var half = size / 2;
        var r = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var unit = r < LeastRadius ? plain : rounded;
        if (unit == plain) r = 0;
        var inner = half - new Vector3(r);
        var unitInner = unit == plain ? 0.5f : 0.5f - UnitRadius;
        var first = positions.Count;
        var source = unit.Positions;
        var sourceNormals = unit.Normals;
        for (var i = 0; i < source.Length; i++)
        {
            var n = sourceNormals[i];
            var core = Vector3.Clamp(source[i], new Vector3(-unitInner), new Vector3(unitInner)) / unitInner;
            positions.Add(center + core * inner + n * r);
            normals.Add(n);
            colors.Add(color);
        }
        foreach (var index in unit.Indices) indices.Add(first + index);
        return this;
    }

    /// <summary>Adds a box by its lower corner and size, the way voxels are counted.</summary>
    public FigureMesh Cell(Vector3 min, Vector3 size, Color color, float radius = 0.02f) =>
        Box(min + size / 2, size, color, radius);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. indices], [.. normals], null, [.. colors]);
        return mesh;
    }
}
