/*
 * Checks 2D ray casts against box and circle colliders in a throwaway world. Place puts one
 * collider on a named object, and the tests then cast through the static Physics2D calls and tell
 * hits apart by that name. Objects stand on or beside the axes, so that distances and normals can
 * be worked out by hand.
 */
namespace Mirrowfen.Engine.Tests.Picking;

public sealed class Physics2DTests
{
    static T Place<T>(TestWorld world, string name, T collider, Vector2 position, float turn = 0, int layer = 0)
        where T : Collider2D
    {
        var target = world.Add(new SceneObject(name) { Layer = layer }.With(collider));
        // Depth 7 lies off the rays' plane, so a hit shows that z plays no part in a 2D cast.
        target.Transform.Position = new Vector3(position, 7);
        target.Transform.EulerAngles = new Vector3(0, 0, turn);
        return collider;
    }

    [Fact]
    public void A_ray_in_the_plane_meets_boxes_and_circles_nearest_first()
    {
        using var world = new TestWorld();
        Place(world, "circle", new CircleCollider2D { Radius = 1 }, new(6, 0));
        Place(world, "box", new BoxCollider2D { Size = new(2, 2) }, new(3, 0));
        Place(world, "turned", new BoxCollider2D(), new(10, 0), turn: 45);
        Place(world, "above", new BoxCollider2D(), new(3, 5));

        // The direction has length 2, yet the distances below are in world units, so its length
        // must not scale them.
        var hits = Physics2D.RaycastAll(Vector2.Zero, new Vector2(2, 0));

        Assert.Equal(["box", "circle", "turned"], hits.Select(h => h.Collider!.Name));
        // Near faces: box 3 - 1 = 2, circle 6 - 1 = 5. The turned unit box meets the ray with a
        // corner, half its diagonal, √0.5, before 10.
        Assert.Equal([2, 5, 10 - MathF.Sqrt(0.5f)], hits.Select(h => h.Distance), new FloatTolerance(1e-4f));
        Assert.Equal(-Vector2.UnitX, hits[0].Normal);
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), hits[2].Normal, new Tolerance(1e-4f));
        Assert.Equal(new Vector2(5, 0), hits[1].Point, new Tolerance(1e-4f));
        var first = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        Assert.True(first);
        Assert.Equal("box", first.Collider!.Name);
    }

    [Fact]
    public void Distance_layers_and_switched_off_colliders_limit_what_a_ray_meets()
    {
        using var world = new TestWorld();
        Place(world, "interface", new BoxCollider2D(), new(2, 0), layer: Layers.Interface);
        var off = Place(world, "off", new CircleCollider2D(), new(4, 0));
        Place(world, "scaled", new CircleCollider2D(), new(0, 10)).Transform.LocalScale = new Vector3(4, 1, 1);
        off.Enabled = false;

        // The near face of the box at 2 is 1.5 away, just past the limit of 1.4.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 1.4f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100, ~Layers.Mask(Layers.Interface)));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Zero));
        // A scale of 4 on x alone makes the circle's radius 0.5 × 4 = 2 in both directions, so the
        // ray upward meets it at 10 - 2 = 8.
        Assert.Equal(8, Physics2D.Raycast(Vector2.Zero, Vector2.UnitY).Distance, 4);
        off.Enabled = true;
        Assert.Equal("off", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100, Layers.Mask(Layers.Default)).Collider!.Name);
        Assert.Equal(Rect.MinMax(-2, 8, 2, 12), Physics2D.Raycast(Vector2.Zero, Vector2.UnitY).Collider!.Bounds);
    }
}
