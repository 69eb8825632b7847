/*
 * Runs the ground hub and its builder together in a world: Setup creates the builder, renderer and
 * collider, and each Build hands a new mesh to both of the latter. The tests follow what happens
 * to the mesh that is replaced, which depends on whether a builder made it. The last one casts
 * rays at the collider to check the built heights in world units.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class GMGHubTests
{
    [Fact]
    public void A_hub_set_up_from_nothing_shows_each_build_and_empties_the_one_it_replaces()
    {
        using var world = new TestWorld();
        var hub = world.Add(new SceneObject("Ground")).Add(new GMGHub());
        hub.Setup();
        Assert.NotNull(hub.builder);
        Assert.Same(hub.mr!.Object, hub.Object.Find("root/ground"));
        world.Step(3);
        var first = hub.builder.Build()!;
        Assert.StartsWith("gmg-temp-", first.Name);
        Assert.True(GMGBuilder.IsMeshFromBuilder(first));
        var second = hub.builder.Build();
        Assert.Same(second, hub.mr.Mesh);
        Assert.Same(second, hub.mc!.Mesh);
        // The replaced mesh was the builder's own, so it is emptied; the next test shows that an
        // authored mesh keeps its triangles.
        Assert.Equal(0, first.IndexCount);
    }

    [Fact]
    public void An_authored_mesh_on_the_hub_is_left_as_it_was()
    {
        using var world = new TestWorld();
        var hub = world.Add(new SceneObject("Ground")).Add(new GMGHub());
        hub.Setup();
        var authored = new Mesh("Authored ground");
        authored.Set([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]);
        // Puts the authored mesh where the next Build will replace it.
        hub.SetMesh(authored);
        hub.builder!.Build();
        Assert.Equal(3, authored.IndexCount);
        Assert.False(GMGBuilder.IsMeshFromBuilder(authored));
    }

    [Fact]
    public void A_builder_without_a_hub_says_so_and_builds_nothing()
    {
        using var world = new TestWorld();
        var builder = world.Add(new SceneObject("Loose")).Add(new GMGBuilder());
        // Calling Build without a hub is allowed: it logs a line and returns null instead of
        // throwing.
        Assert.Null(builder.Build());
        Assert.Contains(world.Lines, l => l.Message == "No GMGHub");
    }

    [Fact]
    public void A_ray_from_above_lands_on_the_built_ground_at_its_cell_height()
    {
        using var world = new TestWorld();
        var hub = world.Add(new SceneObject("Ground")).Add(new GMGHub());
        hub.Setup();
        hub.builder!.data = new GMGBuilder.Data { gridSize = new Vector3Int(4, 3, 4), modelScale = new Vector3(2, 0.5f, 2) };
        hub.builder.data.SetHeight(3, 3, 3);
        hub.builder.Build();
        // The grid is centred, so cell (3, 3) of two units a side spans 2 to 4 on x and z.
        Assert.True(Physics.Raycast(new Ray(new Vector3(3, 10, 3), -Vector3.UnitY), 20, Layers.Everything, out var high));
        // Height 3 times the vertical scale of 0.5 gives 1.5. The second ray hits a cell without
        // an override, so the default height of 1 gives 0.5.
        Assert.Equal(1.5f, high.Point.Y, 0.0001f);
        Assert.True(Physics.Raycast(new Ray(new Vector3(-3, 10, 3), -Vector3.UnitY), 20, Layers.Everything, out var low));
        Assert.Equal(0.5f, low.Point.Y, 0.0001f);
    }
}
