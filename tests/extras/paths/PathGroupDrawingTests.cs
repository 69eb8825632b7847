/*
 * Checks the debug drawing of a path group from the mesh that the renderer receives. A world in
 * development mode gets a camera looking straight down and an owner moved along z; the group is
 * then drawn, the frame built, and the line mesh picked out by its name. Colours tell path
 * segments from joins, and the bounds tell whether the owner's position was applied.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class PathGroupDrawingTests
{
    [Fact]
    public void The_development_build_draws_the_paths_faintly_and_their_joins_fainter_where_the_owner_stands()
    {
        using var world = new World(new WorldOptions { Development = true, Strict = true, Clock = new ManualClock() });
        var camera = world.Scenes.Active.Add(new SceneObject("Camera").With(new Camera { Orthographic = true }));
        camera.Transform.Position = new Vector3(0, 10, 0);
        camera.Transform.Rotation = Rotations.Euler(90, 0, 0);
        var owner = world.Scenes.Active.Add(new SceneObject("Owner"));
        owner.Transform.Position = new Vector3(0, 0, 5);
        world.Step(1.0 / 60);

        // The first path gives two segments, the empty one none and the last one, so three in all.
        // The single join runs from (2, 0, 0) to (2, 0, 2), straight past the empty path.
        var group = PathFixtures.Group([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], [], [new(2, 0, 2), new(3, 0, 2)]);
        group.DrawDebug(owner.Transform, new Color(1, 0, 0), new Color(0, 0, 1));
        var pass = new SceneRenderer().Build(world)[0];

        var lines = Assert.Single(pass.Transparent, d => d.Mesh.Name == "Debug Lines").Mesh;
        // Each line is a quad of four vertices, so the first colour of each four stands for a
        // line. The slice drops entries beyond the vertices in use.
        var colours = lines.Colors[..lines.VertexCount].Chunk(4).Select(quad => quad[0]).ToList();
        Assert.Equal(3, colours.Count(c => c == (Color32)new Color(1, 0, 0, 0.6f)));
        Assert.Equal(1, colours.Count(c => c == (Color32)new Color(0, 0, 1, 0.3f)));
        Assert.Equal(4, colours.Count);
        // The points span z 0 to 2, with their middle at 1; the owner's 5 moves it to 6.
        Assert.InRange(lines.Bounds.Center.Z, 5.9f, 6.1f);
    }
}
