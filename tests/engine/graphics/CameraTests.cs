/*
 * Checks a camera's conversions between world, viewport, screen and clip space, the rays it casts,
 * and how the main camera and pixel area are chosen. Tests open a TestWorld, add cameras through
 * AddCamera, and compare results with positions worked out from the angles and sizes. Screen
 * figures rest on a 540 by 960 screen. A screen point's Z holds the depth in world units along the
 * view, which is what lets a point be converted back.
 */
using CsCheck;

namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// Settings come in on a ready-made camera, so they are in place before it joins the world.
    /// </summary>
    static Camera AddCamera(TestWorld world, string name = "Camera", Camera? camera = null)
    {
        camera ??= new Camera();
        world.Add(new SceneObject(name).With(camera));
        return camera;
    }

    [Fact]
    public void Points_projected_to_the_screen_come_back_to_where_they_were()
    {
        using var world = new TestWorld();
        var camera = AddCamera(world);
        var gen = Gen.Select(Gen.Bool, Gen.Float[-20, 20].Array[3], Gen.Float[0, 360].Array[3], Gen.Float[-1, 1].Array[2],
            Gen.Float[1, 200]);
        // All samples change the same camera, so they must run on one thread.
        gen.Sample((orthographic, position, angles, offset, depth) =>
        {
            camera.Orthographic = orthographic;
            camera.OrthographicSize = 7;
            camera.FieldOfView = 50;
            camera.Transform.Position = new Vector3(position[0], position[1], position[2]);
            camera.Transform.EulerAngles = new Vector3(angles[0], angles[1], angles[2]);
            // Offsets from -1 to 1 become viewport positions from 0 to 1, which keeps the point
            // inside the view.
            var point = camera.ViewportToWorldPoint(new Vector3((offset[0] + 1) / 2, (offset[1] + 1) / 2, depth));
            var screen = camera.WorldToScreenPoint(point);
            var back = camera.ScreenToWorldPoint(screen);
            // Float error grows with distance, so the tolerance does too: 0.002 at depth 1 and
            // about 0.2 at depth 200.
            return Vector3.Distance(point, back) < 1e-3f * (1 + depth) && MathF.Abs(screen.Z - depth) < 1e-3f * (1 + depth);
        }, threads: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_view_runs_from_minus_one_at_the_near_plane_to_one_at_the_far_plane(bool orthographic)
    {
        using var world = new TestWorld();
        var camera = AddCamera(world, camera: new Camera
        {
            Orthographic = orthographic,
            OrthographicSize = 5,
            FieldOfView = 90,
            Near = 2,
            Far = 50,
        });
        var clipOf = (Vector3 p) =>
        {
            // Vectors are rows here, so the view matrix comes first in the product. Dividing by W
            // matters for perspective, where W varies with depth.
            var clip = Vector4.Transform(new Vector4(p, 1), camera.ViewMatrix * camera.ProjectionMatrix);
            return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        };
        Assert.Equal(-1, clipOf(new Vector3(0, 0, 2)).Z, 4);
        Assert.Equal(1, clipOf(new Vector3(0, 0, 50)).Z, 4);
        // The top edge of the view: size above the axis, or as far above as the point is deep at 90 degrees.
        var top = orthographic ? 5 : 10;
        Assert.Equal(1, clipOf(new Vector3(0, top, 10)).Y, 4);
        Assert.Equal(1, clipOf(new Vector3(top * camera.Aspect, 0, 10)).X, 4);
        Assert.Equal(new Vector3(0.5f, 1, 10), camera.WorldToViewportPoint(new Vector3(0, top, 10)), new Tolerance(1e-4f));
    }

    [Fact]
    public void The_game_camera_looks_from_minus_x_above_and_plus_z_and_sees_those_faces()
    {
        using var world = new TestWorld();
        var camera = AddCamera(world, camera: new Camera { Orthographic = true });
        camera.Transform.EulerAngles = new Vector3(30, 135, 0);
        // Backing off 40 units along the view puts the origin in the middle of the screen at depth
        // 40, hence (270, 480, 40) below.
        camera.Transform.Position = -camera.Transform.Forward * 40;
        var forward = camera.Transform.Forward;
        Assert.True(forward.X > 0 && forward.Y < 0 && forward.Z < 0, $"forward {forward}");
        // No size was set above, so this pins the default of 18, half the height of the view.
        Assert.Equal(18, camera.OrthographicSize);
        Vector3[] seen = [Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX];
        Vector3[] hidden = [-Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX];
        // A face shows when its normal points against the view direction, which makes the dot
        // product negative.
        Assert.All(seen, normal => Assert.True(Vector3.Dot(normal, forward) < 0));
        Assert.All(hidden, normal => Assert.True(Vector3.Dot(normal, forward) > 0));
        Assert.Equal(new Vector3(270, 480, 40), camera.WorldToScreenPoint(Vector3.Zero), new Tolerance(1e-3f));
        // Seen from that corner, +x leads away to the upper left of the screen and +z toward the lower left.
        var x = camera.WorldToScreenPoint(Vector3.UnitX);
        var z = camera.WorldToScreenPoint(Vector3.UnitZ);
        // The view is 36 units high, so one unit is 960 / 36, about 26.7 pixels, and this point
        // lands near (251, 489) at depth 40.6.
        Assert.True(x.X < 270 && x.Y > 480 && x.Z > 40, $"x at {x}");
        Assert.True(z.X < 270 && z.Y < 480 && z.Z < 40, $"z at {z}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_through_the_pointer_hits_the_box_under_it(bool orthographic)
    {
        using var world = new TestWorld();
        var camera = AddCamera(world, camera: new Camera { Orthographic = orthographic, OrthographicSize = 6 });
        camera.Transform.EulerAngles = new Vector3(30, 135, 0);
        // The camera looks straight at the box's centre from 20 units away.
        camera.Transform.Position = new Vector3(2, 1, 3) - camera.Transform.Forward * 20;
        var box = new BoxCollider { Size = new Vector3(2, 1, 1) };
        world.Add(new SceneObject("box").With(box)).Transform.Position = new Vector3(2, 1, 3);

        // The box reaches from y 0.5 to 1.5, so this point lies on its top face, off centre. The
        // ray must return to it and report the upward normal.
        var pointer = camera.WorldToScreenPoint(new Vector3(2.5f, 1.5f, 3.2f));
        var ray = camera.ScreenPointToRay(new Vector2(pointer.X, pointer.Y));
        Assert.True(Physics.Raycast(ray, 100, Layers.Everything, out var hit));
        Assert.Same(box, hit.Collider);
        Assert.Equal(new Vector3(2.5f, 1.5f, 3.2f), hit.Point, new Tolerance(1e-3f));
        Assert.Equal(Vector3.UnitY, hit.Normal, new Tolerance(1e-4f));

        // In the orthographic case 960 pixels span 12 units, so 200 pixels are 2.5 units, beyond
        // the box's half diagonal of about 1.2.
        var beside = camera.WorldToScreenPoint(new Vector3(2, 1, 3)) + new Vector3(200, 0, 0);
        Assert.False(Physics.Raycast(camera.ScreenPointToRay(new Vector2(beside.X, beside.Y)), 100, Layers.Everything, out _));
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_so_named_else_the_first_enabled()
    {
        using var world = new TestWorld();
        Assert.Null(Camera.Main);
        // Added first on purpose: the name must win over the order.
        var first = AddCamera(world, "Side");
        var main = AddCamera(world, "Main Camera");
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Same(first, Camera.Main);
        // Deactivating the object has to count like disabling the camera itself.
        first.Object.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_aspect_and_pixels_follow_the_target_and_the_viewport()
    {
        using var world = new TestWorld();
        var camera = AddCamera(world);
        Assert.Equal(540f / 960, camera.Aspect, 5);
        // The viewport is a fraction of the target, so the same setting gives 270 by 480 pixels on
        // the screen and 100 by 50 on the texture below.
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 0.5f);
        Assert.Equal(new Rect(270, 0, 270, 480), camera.PixelRect);
        camera.TargetTexture = Texture.RenderTarget("picture", 200, 100);
        Assert.Equal(new Rect(100, 0, 100, 50), camera.PixelRect);
        Assert.Equal(2, camera.Aspect, 5);
        // A camera with a target texture must ignore the size of the screen.
        world.World.Screen.Resize(1000, 1000, 1);
        Assert.Equal(2, camera.Aspect, 5);
        Assert.Throws<ArgumentException>(() => camera.TargetTexture = Texture.Image("icon", 8, 8));
    }
}
