/*
 * Checks ray casts against single box, sphere and mesh colliders under scale, offset and rotation.
 * Rays lists the expected hits, and Shape builds the collider each row names, sized so that the
 * listed points hold. The rules tested are that a ray hits a surface only on its way in, within
 * the given distance and in world units. A start inside a shape gives no hit, and neither does the
 * back of a triangle.
 */
namespace Mirrowfen.Engine.Tests.Picking;

public sealed class ColliderTests
{
    /// <summary>
    /// A row's distance is measured from the ray's origin, so the first box row gives 10 - 1 = 9.
    /// The second sphere row only grazes the top of the ball, at the point where the normal is
    /// straight up.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, float> Rays => new()
    {
        // shape, ray origin, ray direction, hit point, normal, distance
        { "box", new(0, 0, -10), Vector3.UnitZ, new(0, 0, -1), -Vector3.UnitZ, 9 },
        { "box", new(10, 0.5f, 0), -Vector3.UnitX, new(3, 0.5f, 0), Vector3.UnitX, 7 },
        { "box", new(0, 10, 0.4f), -Vector3.UnitY, new(0, 0.5f, 0.4f), Vector3.UnitY, 9.5f },
        { "sphere", new(0, 0, -10), Vector3.UnitZ, new(0, 0, -2), -Vector3.UnitZ, 8 },
        { "sphere", new(10, 2, 0), -Vector3.UnitX, new(0, 2, 0), Vector3.UnitY, 10 },
        { "mesh", new(0, 0, -10), Vector3.UnitZ, new(0, 0, -1), -Vector3.UnitZ, 9 },
        { "mesh", new(-10, 0.2f, 0.3f), Vector3.UnitX, new(-3, 0.2f, 0.3f), -Vector3.UnitX, 7 },
    };

    // Each shape is stretched to 6 along x, 1 along y and 2 along z, or a ball of radius 2 round the origin.
    static Collider Shape(TestWorld world, string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(1, 1, 2) },
            "sphere" => new SphereCollider { Radius = 1 },
            _ => new MeshCollider { Mesh = Meshes.Cube },
        };
        var target = world.Add(new SceneObject(shape).With(collider));
        // The box gets its 2 along z from its Size and the mesh from its scale. The sphere stays
        // round under uneven scale and takes the largest factor, 2.
        target.Transform.LocalScale = shape switch
        {
            "box" => new Vector3(6, 1, 1),
            "sphere" => new Vector3(1, 2, 0.5f),
            _ => new Vector3(6, 1, 2),
        };
        // Cancels the box's Center offset of 0.5, so the box ends up round the origin like the
        // others.
        if (shape == "box") target.Transform.Position = new Vector3(0, -0.5f, 0);
        return collider;
    }

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_hits_a_shape_where_it_first_enters_its_scaled_surface(
        string shape, Vector3 origin, Vector3 direction, Vector3 point, Vector3 normal, float distance)
    {
        using var world = new TestWorld();
        var collider = Shape(world, shape);
        Assert.True(collider.Raycast(new Ray(origin, direction), 100, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(point, hit.Point, new Tolerance(1e-4f));
        Assert.Equal(normal, hit.Normal, new Tolerance(1e-4f));
        Assert.Equal(distance, hit.Distance, 4);
        // A limit just short of the surface must miss, and so must the same ray turned away from
        // the shape.
        Assert.False(collider.Raycast(new Ray(origin, direction), distance - 0.01f, out _));
        Assert.False(collider.Raycast(new Ray(origin, -direction), 100, out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    public void A_ray_that_starts_inside_a_shape_does_not_hit_it(string shape)
    {
        using var world = new TestWorld();
        var collider = Shape(world, shape);
        // The direction is not of unit length, and the origin lies inside all three shapes.
        Assert.False(collider.Raycast(new Ray(new Vector3(0.1f, 0.1f, 0), new Vector3(0.3f, 1, 0.2f)), 100, out _));
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_turned_face()
    {
        using var world = new TestWorld();
        var box = new BoxCollider();
        world.Add(new SceneObject("box").With(box)).Transform.EulerAngles = new Vector3(0, 45, 0);
        Assert.True(box.Raycast(new Ray(new Vector3(-5, 0, -5), new Vector3(1, 0, 1)), 100, out var hit));
        Assert.Equal(Vector3.Normalize(new Vector3(-1, 0, -1)), hit.Normal, new Tolerance(1e-4f));
        // The origin is √50 from the centre and the turned face lies 0.5 before it. The direction
        // has length √2, yet the distance is in world units.
        Assert.Equal(MathF.Sqrt(50) - 0.5f, hit.Distance, 4);
        // Bounds stay aligned to the axes, so a unit box turned by 45 degrees needs a width of √2
        // along x and z.
        Assert.Equal(Box.FromSize(Vector3.Zero, new Vector3(MathF.Sqrt(2), 1, MathF.Sqrt(2))).Extents, box.Bounds.Extents,
            new Tolerance(1e-4f));
    }

    [Fact]
    public void A_mesh_collider_is_hit_from_the_front_of_its_triangles_only()
    {
        using var world = new TestWorld();
        var quad = new MeshCollider { Mesh = Meshes.Quad };
        world.Add(new SceneObject("quad").With(quad));
        // The quad's front faces -z. The same spot hit from +z is its back and gives nothing, and
        // x = 0.7 lies past its edge.
        Assert.True(quad.Raycast(new Ray(new Vector3(0.2f, 0.2f, -1), Vector3.UnitZ), 10, out var hit));
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Tolerance(1e-5f));
        Assert.False(quad.Raycast(new Ray(new Vector3(0.2f, 0.2f, 1), -Vector3.UnitZ), 10, out _));
        Assert.False(quad.Raycast(new Ray(new Vector3(0.7f, 0.2f, -1), Vector3.UnitZ), 10, out _));
    }
}
