namespace Mirrowfen.Content;

/// <summary>
/// Gathers coloured voxels and free boxes into one mesh of the three faces the game camera sees: the top, +z and −x.
/// Voxel corners darken where neighbouring solids meet them, so that creases read without extra lights. Given which
/// cells are drawn opaque, a box leaves out the faces that lie in or against them, which nothing can see.
/// </summary>
public sealed class VoxelMesh(Func<Vector3Int, bool> solid, Func<Vector3Int, bool>? opaque = null)
{
    // Each visible face: its normal, then the axes that point right and up for someone looking at it from outside.
    static readonly (Vector3Int Normal, Vector3Int Right, Vector3Int Up)[] faces =
    [
        (new(0, 1, 0), new(1, 0, 0), new(0, 0, 1)),
        (new(0, 0, 1), new(-1, 0, 0), new(0, 1, 0)),
        (new(-1, 0, 0), new(0, 0, -1), new(0, 1, 0)),
    ];

    // How much light a corner keeps with 0, 1, 2 or 3 of its neighbouring cells filled.
    static readonly float[] occlusion = [1f, 0.86f, 0.74f, 0.62f];

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color32> colors = [];
    readonly List<int> indices = [];
    readonly List<FaceFront> fronts = [];

    /// <summary>A mesh of free boxes and nothing solid around them, drawn by the given steps.</summary>
    public static Mesh Boxes(string name, Action<VoxelMesh> draw)
    {
        var mesh = new VoxelMesh(_ => false);
        draw(mesh);
        return mesh.ToMesh(name);
    }

    /// <summary>For each quad so far, in order, the cells that its face looks into.</summary>
    public FaceFront[] Fronts => [.. fronts];

    /// <summary>A whole cell; a face against another solid is left out.</summary>
    public void Voxel(Vector3Int cell, Color color)
    {
        Span<float> light = stackalloc float[4];
        // Corners in the order bottom left, top left, top right, bottom right.
        ReadOnlySpan<(int S, int T)> corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];
        foreach (var (n, right, up) in faces)
        {
            if (solid(cell + n)) continue;
            var centre = (Vector3)cell + new Vector3(0.5f) + (Vector3)n * 0.5f;
            for (var i = 0; i < 4; i++)
            {
                var (s, t) = corners[i];
                var outside = cell + n;
                bool side1 = solid(outside + right * s), side2 = solid(outside + up * t);
                var corner = solid(outside + right * s + up * t);
                var count = side1 && side2 ? 3 : (side1 ? 1 : 0) + (side2 ? 1 : 0) + (corner ? 1 : 0);
                light[i] = occlusion[count];
            }
            var first = positions.Count;
            for (var i = 0; i < 4; i++)
            {
                var (s, t) = corners[i];
                Add(centre + ((Vector3)right * s + (Vector3)up * t) * 0.5f, n, Shade(color, light[i]));
            }
            // The diagonal runs between the brighter pair, so that the shading does not fold the wrong way.
            if (light[0] + light[2] >= light[1] + light[3]) Quad(first, first + 1, first + 2, first + 3);
            else Quad(first + 1, first + 2, first + 3, first);
            fronts.Add(FaceFront.Of(cell + n));
        }
    }

    /// <summary>A box of any size, in cells, lit evenly; for the small things that are not whole cells.</summary>
    public void Box(Vector3 min, Vector3 max, Color color, float sideShade = 1)
    {
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        foreach (var (n, right, up) in faces)
        {
            Vector3 nf = n, rf = right, uf = up;
            var faceCentre = centre + nf * MathF.Abs(Vector3.Dot(nf, half));
            var r = rf * MathF.Abs(Vector3.Dot(rf, half));
            var u = uf * MathF.Abs(Vector3.Dot(uf, half));
            var front = FaceFront.OfBox(min, max, n);
            // The camera reaches a face only through the cells in front of it.
            if (opaque is not null && front.All(opaque)) continue;
            var shade = n.Y > 0 ? color : Shade(color, sideShade);
            var first = positions.Count;
            Add(faceCentre - r - u, n, shade);
            Add(faceCentre - r + u, n, shade);
            Add(faceCentre + r + u, n, shade);
            Add(faceCentre + r - u, n, shade);
            Quad(first, first + 1, first + 2, first + 3);
            fronts.Add(front);
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. indices], [.. normals], null, [.. colors]);
        return mesh;
    }

    /// <summary>The colour darkened or lightened by a factor, its alpha kept.</summary>
    public static Color Shade(Color color, float factor) =>
        new(Math.Clamp(color.R * factor, 0, 1), Math.Clamp(color.G * factor, 0, 1), Math.Clamp(color.B * factor, 0, 1), color.A);

    void Add(Vector3 position, Vector3Int normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add((Color32)color);
    }

    // Corners given clockwise seen from the front: bottom left, top left, top right, bottom right.
    void Quad(int a, int b, int c, int d)
    {
        indices.AddRange([a, b, c, a, c, d]);
    }
}
