/*
 * Checks the two ways of giving a mesh its data: Fill, which copies into storage the mesh owns and
 * reuses, and Set, which takes the caller's arrays. Since storage outlives a smaller fill, the
 * arrays can be longer than the data, and VertexCount and IndexCount tell how much is in use.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class MeshTests
{
    static readonly Vector3[] Square = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];
    static readonly int[] SquareTriangles = [0, 1, 2, 0, 2, 3];

    [Fact]
    public void A_filled_mesh_keeps_its_storage_while_the_data_fits_and_then_allocates_nothing()
    {
        var mesh = new Mesh();
        // The first fill faces the other way, so normals left over from it would show.
        Vector3[] big = [.. Square, .. Square.Select(p => p + Vector3.UnitZ)];
        mesh.Fill(big, [.. SquareTriangles.Reverse(), .. SquareTriangles.Select(i => i + 4)], uvs: new Vector2[8]);
        var (positions, indices, version) = (mesh.Positions, mesh.Indices, mesh.Version);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Four vertices and six indices go into room for eight and twelve. Nothing else may
        // allocate between the two readings.
        mesh.Fill(Square, SquareTriangles, uvs: [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Same(positions, mesh.Positions);
        Assert.Same(indices, mesh.Indices);
        Assert.Equal(version + 1, mesh.Version);
        Assert.Equal((4, 6), (mesh.VertexCount, mesh.IndexCount));
        Assert.Equal(Box.MinMax(Vector3.Zero, new Vector3(1, 1, 0)), mesh.Bounds);
        Assert.Equal(Vector2.One, mesh.Uvs[2]);
        Assert.Empty(mesh.Colors);
        // Computed normals are those of a mesh given the same arrays.
        var reference = new Mesh();
        reference.Set([.. Square], [.. SquareTriangles]);
        // The array still has eight entries, so the comparison takes the four in use.
        Assert.Equal(reference.Normals, mesh.Normals.AsSpan(0, 4));
    }

    [Fact]
    public void A_fill_never_writes_into_arrays_that_were_handed_to_the_mesh()
    {
        var mesh = new Mesh();
        Vector3[] given = [.. Square];
        int[] triangles = [.. SquareTriangles];
        mesh.Set(given, triangles);

        // Three vertices would fit into the four given, so reusing the arrays by size alone would
        // overwrite the caller's data.
        mesh.Fill([Vector3.One, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);

        Assert.Equal(Square, given);
        Assert.Equal(SquareTriangles, triangles);
        Assert.Equal(Vector3.One, mesh.Positions[0]);
    }

    /// <summary>
    /// In turn: a count that is no multiple of three, an index past the last of four vertices, and
    /// three normals for four vertices. Zero normals means none are given.
    /// </summary>
    public static TheoryData<string, int[], int> BadData => new()
    {
        { "indices", [0, 1], 0 },
        { "indices", [0, 1, 4], 0 },
        { "normals", [0, 1, 2], 3 },
    };

    [Theory]
    [MemberData(nameof(BadData))]
    public void A_fill_with_broken_data_is_refused_and_leaves_the_mesh_as_it_was(string parameter, int[] indices, int normals)
    {
        var mesh = new Mesh();
        mesh.Fill(Square, SquareTriangles);

        var error = Assert.Throws<ArgumentException>(() => mesh.Fill(Square, indices, new Vector3[normals]));

        Assert.Equal(parameter, error.ParamName);
        // Version 1 is the first, good fill; the refused one must be caught before anything is
        // written or counted.
        Assert.Equal((4, 6, 1), (mesh.VertexCount, mesh.IndexCount, mesh.Version));
    }
}
