/*
 * Checks how ObjectUtils measures objects and lays them out, and how colliders and cameras report
 * their corners. The tests build small trees of Block renderers, whose boxes follow directly from
 * position and size, so each expected number can be worked out by hand. Box is built from a centre
 * and half extents, while Box.FromSize takes the full size. All objects live in one TestWorld per
 * test.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class BoundsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A renderer that draws nothing and holds a box of the given size around its object's position.</summary>
    sealed class Block(Vector3 size) : Renderer
    {
        public override Box Bounds => Box.FromSize(Transform.Position, size);

        public override void Draw(RenderPass pass, in CameraView camera) { }
    }

    /// <summary>
    /// Sets the local position, so nested calls place a child relative to its parent.
    /// </summary>
    static SceneObject At(string name, float x, float y, Vector3 size, params SceneObject[] children)
    {
        var o = new SceneObject(name).With(new Block(size)).Children(children);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    [Fact]
    public void Bounds_join_the_boxes_below_an_object_and_a_box_of_no_size_is_replaced_rather_than_joined()
    {
        var hidden = At("hidden", 50, 0, Vector3.One);
        hidden.SetActive(false);
        var disabled = At("disabled", -50, 0, Vector3.One);
        disabled.Get<Block>()!.Enabled = false;
        var root = world.Add(
            At("root", 0, 0, Vector3.Zero, At("a", 2, 0, Vector3.One), At("b", 4, 1, Vector3.One), hidden, disabled));

        var bounds = ObjectUtils.GetRendererBounds(root);
        // Box a spans x 1.5 to 2.5 and b spans 3.5 to 4.5, with b reaching up to y 1.5. The root's
        // own box has no size and lies at the origin; joining it would pull the minimum x down to
        // 0.
        Assert.Equal((new Vector3(1.5f, -0.5f, -0.5f), new Vector3(4.5f, 1.5f, 0.5f)), (bounds.Min, bounds.Max));
        var everything = ObjectUtils.GetRendererBounds(root, includeInactive: true);
        // The flag admits both the inactive object and the disabled renderer: 50 + 0.5 on the
        // right and -50 - 0.5 on the left.
        Assert.Equal((-50.5f, 50.5f), (everything.Min.X, everything.Max.X));
        Assert.Equal(Box.Zero, ObjectUtils.GetColliderBounds(root));
        // A measure passed in takes the place of the default one. Every block yields the same box
        // here, so joining them changes nothing.
        var own = ObjectUtils.GetBounds<Block>(root, false, b => new Box(Vector3.One, Vector3.One));
        Assert.Equal(new Box(Vector3.One, Vector3.One), own);
    }

    [Fact]
    public void The_default_measure_takes_a_colliders_box_and_a_flat_colliders_rectangle_at_its_depth()
    {
        var solid = world.Add(
            new SceneObject("solid").With(new BoxCollider { Center = new Vector3(1, 0, 0), Size = new Vector3(2) }));
        var flat = world.Add(new SceneObject("flat").With(new BoxCollider2D { Size = new Vector2(4, 2) }));
        flat.Transform.Position = new Vector3(0, 0, 3);
        Assert.Equal(Box.FromSize(new Vector3(1, 0, 0), new Vector3(2)), ObjectUtils.GetBounds<Component>(solid));
        // A size of 4 by 2 gives half extents 2 and 1; the depth is 3 with no thickness.
        Assert.Equal(new Box(new Vector3(0, 0, 3), new Vector3(2, 1, 0)), ObjectUtils.GetCollider2DBounds(flat));
        var both = ObjectUtils.GetBounds<Component>(false, null, solid, null, flat);
        // Null entries are skipped. The solid spans x 0 to 2 and z -1 to 1, the flat one x -2 to 2
        // at z 3, which together give the corners expected here.
        Assert.Equal((new Vector3(-2, -1, -1), new Vector3(2, 1, 3)), (both.Min, both.Max));
        Assert.Equal(Box.Zero, ObjectUtils.GetBounds<Component>(false, null));
    }

    /// <summary>
    /// With a row width of 3 the three unit boxes share one row, 3 wide and centred on x 10, so it
    /// starts at 8.5. With 0 each box gets its own row, and the stack of height 3 starts at y -1.5.
    /// </summary>
    [Theory]
    [InlineData(3f, new[] { 8.5f, -0.5f, 9.5f, -0.5f, 10.5f, -0.5f })]
    [InlineData(0f, new[] { 9.5f, -1.5f, 9.5f, -0.5f, 9.5f, 0.5f })]
    public void Distributed_objects_fill_rows_upward_and_the_layout_is_centred_on_the_parent(float minRowX, float[] mins)
    {
        var parent = world.Add(new SceneObject("parent"));
        parent.Transform.Position = new Vector3(10, 0, 0);
        var items = new List<Block>();
        for (var i = 0; i < 3; i++)
        {
            // The starting places are scattered, so the expected layout cannot come from where the
            // items already were.
            var item = At("item" + i, i * 7, -i * 3, Vector3.One);
            item.Transform.SetParent(parent.Transform, false);
            items.Add(item.Get<Block>()!);
        }
        ObjectUtils.DistributeObjects(items, parent.Transform, Vector2.Zero, minRowX);
        Assert.Equal(mins, items.SelectMany(b => new[] { b.Bounds.Min.X, b.Bounds.Min.Y }).Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_flat_box_colliders_corners_follow_its_offset_and_its_object()
    {
        var collider = new BoxCollider2D { Offset = new Vector2(1, 0), Size = new Vector2(2, 4) };
        var o = world.Add(new SceneObject("box").With(collider));
        // The offset moves the centre to (1, 0), so x runs from 0 to 2 and y from -2 to 2. The
        // order is bottom left, top left, top right, bottom right.
        Assert.Equal([new(0, -2), new(0, 2), new(2, 2), new(2, -2)], collider.GetLocalCorners());
        o.Transform.Position = new Vector3(5, 5, 1);
        o.Transform.LocalScale = new Vector3(2, 1, 1);
        // Scale applies before position: x 0 and 2 become 0 and 4, then 5 and 9.
        Assert.Equal([new(5, 3), new(5, 7), new(9, 7), new(9, 3)], collider.GetWorldCorners());
    }

    [Fact]
    public void A_cameras_corners_at_a_distance_run_from_bottom_left_round_to_bottom_right()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 2 };
        world.Add(new SceneObject("cam").With(camera));
        camera.Transform.Position = new Vector3(0, 0, -10);
        var aspect = camera.Aspect;
        var corners = camera.GetWorldCorners(5);
        // OrthographicSize is half the visible height, and the aspect widens it. Depth is the
        // camera's -10 plus the distance of 5.
        Assert.Equal(new Vector3(-2 * aspect, -2, -5), corners[0]);
        Assert.Equal(new Vector3(2 * aspect, 2, -5), corners[2]);
        camera.Orthographic = false;
        camera.FieldOfView = 90;
        var wide = camera.GetWorldCorners(5);
        // At 90 degrees the half height equals the distance, since the tangent of 45 degrees is 1,
        // which gives 5.
        Assert.Equal(new Vector3(-5 * aspect, 5, -5).Y, wide[1].Y, 4);
        Assert.Equal(new Vector3(5 * aspect, -5, -5).X, wide[3].X, 4);

        // A matrix other than the identity shows that drawing restores the previous value instead
        // of merely resetting it. Both projection modes are drawn before the check.
        var drawing = Matrix4x4.CreateTranslation(1, 2, 3);
        DebugDraw.Matrix = drawing;
        camera.DrawGizmosFrustum();
        camera.Orthographic = true;
        camera.DrawGizmosFrustum();
        Assert.Equal(drawing, DebugDraw.Matrix);
        // The matrix is static state, so it is put back for whatever draws next.
        DebugDraw.Matrix = Matrix4x4.Identity;
    }
}
