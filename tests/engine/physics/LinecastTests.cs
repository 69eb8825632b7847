/*
 * Checks line casts between two points, in space and in the plane. A cast returns the hit nearest
 * its start, ignores what lies past its end, and finds nothing when both ends coincide. The casts
 * go through static calls, and they must see colliders placed just before, as no test steps its
 * world.
 */
namespace Mirrowfen.Engine.Tests.Picking;

public sealed class LinecastTests
{
    [Fact]
    public void A_line_cast_meets_the_collider_nearest_its_start_and_nothing_past_its_end()
    {
        using var world = new TestWorld();
        var ground = world.Add(new SceneObject("ground").With(new BoxCollider { Size = new Vector3(20, 1, 20) }));
        // Puts the top of the ground at y = 0. The crate reaches from 2.5 to 3.5.
        ground.Transform.Position = new(0, -0.5f, 0);
        world.Add(new SceneObject("crate").With(new BoxCollider())).Transform.Position = new(0, 3, 0);
        Assert.True(Physics.Linecast(new Vector3(0, 10, 0), new Vector3(0, -10, 0), out var hit));
        Assert.Equal(("crate", 3.5f), (hit.Collider.Name, hit.Point.Y));
        // This line starts below the crate, so the ground is the first thing it meets.
        Assert.True(Physics.Linecast(new Vector3(0, 2, 0), new Vector3(0, -10, 0), out hit));
        Assert.Equal("ground", hit.Collider.Name);
        Assert.False(Physics.Linecast(new Vector3(0, 10, 0), new Vector3(0, 4, 0), out _));
        Assert.False(Physics.Linecast(new Vector3(5, 1, 5), new Vector3(5, 1, 5), out _));
    }

    [Fact]
    public void A_line_cast_in_the_plane_meets_the_nearest_shape_between_its_ends()
    {
        using var world = new TestWorld();
        world.Add(new SceneObject("disc").With(new CircleCollider2D { Radius = 1 })).Transform.Position = new(5, 0, 0);
        world.Add(new SceneObject("box").With(new BoxCollider2D())).Transform.Position = new(9, 0, 0);
        var hit = Physics2D.Linecast(Vector2.Zero, new Vector2(20, 0));
        // The disc's near edge is at 5 - 1 = 4, in front of the box. A line ending at 3.9 stops
        // just short of it.
        Assert.Equal(("disc", 4f), (hit.Collider?.Name, hit.Distance));
        Assert.False(Physics2D.Linecast(Vector2.Zero, new Vector2(3.9f, 0)));
        // A line without length hits nothing, even at the centre of the disc.
        Assert.False(Physics2D.Linecast(new Vector2(5, 0), new Vector2(5, 0)));
    }
}
