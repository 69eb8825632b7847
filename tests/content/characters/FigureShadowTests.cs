namespace Mirrowfen.Content.Tests.Characters;

public sealed class FigureShadowTests
{
    [Theory]
    [MemberData(nameof(WorkerCopies.Templates), MemberType = typeof(WorkerCopies))]
    public void A_worker_casts_its_head_as_one_box_round_it_and_its_face_not_at_all(string template)
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerCopies.Of(template));
        world.Step();
        var meshes = WorkerCopies.Renderers(copy).Select(r => r.Mesh).OfType<Mesh>()
            .DistinctBy(m => m.Name).ToDictionary(m => m.Name);

        var head = meshes["Worker Head"];
        var box = head.ShadowStandIn!;
        Assert.Equal(12, box.IndexCount / 3);
        Assert.Equal(head.Bounds.Min, box.Bounds.Min);
        Assert.Equal(head.Bounds.Max, box.Bounds.Max);
        Assert.Equal(0, meshes["Worker Lids"].ShadowStandIn!.IndexCount);
        Assert.Equal(0, meshes["Worker Mouth"].ShadowStandIn!.IndexCount);
        Assert.Null(meshes["Worker Torso"].ShadowStandIn);
    }

    [Fact]
    public void A_box_leaves_out_the_faces_inside_another_and_keeps_those_in_its_outer_faces()
    {
        var ink = new Color(0, 0, 0);
        // Boxes set into a bigger one, flush with its front and its top faces, and a box sticking out of its side.
        var mesh = new FigureMesh()
            .Box(Vector3.Zero, Vector3.One, ink)
            .Box(new Vector3(0, 0, -0.45f), new Vector3(0.2f, 0.2f, 0.1f), ink)
            .Box(new Vector3(0, 0.45f, 0), new Vector3(0.2f, 0.1f, 0.2f), ink)
            .Box(new Vector3(0.6f, 0, 0), new Vector3(0.4f, 0.2f, 0.2f), ink)
            .ToMesh("Test");
        // The big box keeps its six faces, each flush box only its face in the big one's, and the one sticking out all
        // but the face that lies inside the big box.
        Assert.Equal((6 + 1 + 1 + 5) * 2, mesh.IndexCount / 3);
    }
}
