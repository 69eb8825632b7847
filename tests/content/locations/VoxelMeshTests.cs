namespace Mirrowfen.Content.Tests.Locations;

public sealed class VoxelMeshTests
{
    static readonly Vector3Int Cube = new(0, 0, 0);

    public static TheoryData<Vector3, Vector3, int> Boxes() => new()
    {
        // Inside the opaque cube: nothing of it can be seen.
        { new(0.2f, 0.2f, 0.2f), new(0.8f, 0.8f, 0.8f), 0 },
        // Lying on its top: the top face looks into the open cell above; the sides lie inside the cube.
        { new(0.2f, 0.8f, 0.2f), new(0.8f, 1f, 0.8f), 1 },
        // Standing up out of it: the top and both sides reach into the open cell above.
        { new(0.2f, 0.5f, 0.2f), new(0.8f, 1.5f, 0.8f), 3 },
        // Beside it: its -x face lies against the cube's side and is left out; its top and +z faces show.
        { new(1f, 0.2f, 0.2f), new(1.6f, 0.8f, 0.8f), 2 },
        // Standing off it by a little: the -x face looks into the open gap.
        { new(1.1f, 0.2f, 0.2f), new(1.6f, 0.8f, 0.8f), 3 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_leaves_out_the_faces_that_lie_in_or_against_opaque_cells(Vector3 min, Vector3 max, int faces)
    {
        var mesh = new VoxelMesh(c => c == Cube, c => c == Cube);
        mesh.Box(min, max, Color.White);

        Assert.Equal(faces, mesh.Fronts.Length);
        Assert.Equal(faces * 6, mesh.ToMesh("Box").IndexCount);
        var open = new VoxelMesh(c => c == Cube);
        open.Box(min, max, Color.White);
        Assert.Equal(3, open.Fronts.Length);
    }
}
