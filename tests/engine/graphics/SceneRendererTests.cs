/*
 * Builds small worlds and checks the draw list the scene renderer makes of them: which objects are
 * drawn, in what order, with what light, filters and tint. Looking and Place put cameras and
 * meshes in the world, and Build returns one pass per camera, each with an opaque and a
 * transparent list. The renderer keeps its storage between frames, so several tests build twice
 * with the same one to show that nothing stale remains.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class SceneRendererTests
{
    sealed class InterfaceProbe : IInterfaceDrawer
    {
        /// <summary>
        /// Starts at -1 so that a drawer that was never called differs from one called with an
        /// empty list.
        /// </summary>
        public int PassesSeen { get; private set; } = -1;

        public void Draw(DrawList list, World world) => PassesSeen = list.Count;
    }

    /// <summary>
    /// Shared by the tests, and draws are grouped by material, so tints are set on the renderer and
    /// not here.
    /// </summary>
    static readonly Material stone = new() { Name = "stone" };
    static readonly Material grass = new() { Name = "grass" };
    static readonly Material glass = new() { Name = "glass", Transparent = true };

    /// <summary>
    /// The camera stands at z -10 and, unturned, looks along +z, so in these tests a larger z is
    /// farther away.
    /// </summary>
    static Camera Looking(TestWorld world, Camera camera, string name = "Main Camera")
    {
        world.Add(new SceneObject(name).With(camera)).Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    static MeshRenderer Place(TestWorld world, string name, Mesh mesh, Material material, Vector3 position, int layer = 0)
    {
        var renderer = new MeshRenderer { Mesh = mesh, Material = material };
        var target = world.Add(new SceneObject(name) { Layer = layer }.With(renderer));
        target.Transform.Position = position;
        return renderer;
    }

    [Fact]
    public void A_small_scene_becomes_a_pass_of_grouped_opaque_draws_and_blended_ones_far_to_near()
    {
        using var world = new TestWorld();
        // The mask admits the default layer and layer 3, which lets "c" through and keeps layer 4
        // out.
        var camera = Looking(world, new Camera { CullingMask = Layers.Mask(Layers.Default, 3), ClearColor = Color.Magenta });
        Place(world, "a", Meshes.Cube, stone, new(-2, 0, 0));
        Place(world, "b", Meshes.Sphere, stone, new(-1, 0, 0));
        Place(world, "c", Meshes.Cube, grass, new(0, 0, 0), layer: 3);
        Place(world, "d", Meshes.Cube, stone, new(1, 0, 0));
        // A tint that leaves the colour solid does not split the group: this still belongs with
        // the other stone sphere.
        Place(world, "e", Meshes.Sphere, stone, new(2, 0, 0)).SetColor("_Color", new Color(1, 0, 0));
        Place(world, "near glass", Meshes.Quad, glass, new(0, 0, 1));
        Place(world, "far glass", Meshes.Quad, glass, new(0, 0, 5));
        // Stone is opaque, but an alpha of 0.5 must move this draw to the blended list.
        Place(world, "faded", Meshes.Cube, stone, new(0, 1, 3)).SetColor("Color", new Color(1, 1, 1, 0.5f));
        Place(world, "unseen layer", Meshes.Cube, stone, new(0, 2, 0), layer: 4);
        // The camera is at z -10, so this lies behind it.
        Place(world, "behind", Meshes.Cube, stone, new(0, 0, -20));
        Place(world, "off screen", Meshes.Cube, stone, new(100, 0, 0));
        Place(world, "switched off", Meshes.Cube, stone, new(0, 0, 0)).Enabled = false;
        Place(world, "inactive", Meshes.Cube, stone, new(0, 0, 0)).Object.SetActive(false);
        // Flattened to no height at all, so there is nothing to draw.
        Place(world, "folded away", Meshes.Cube, stone, new(0, -1, 0)).Transform.LocalScale = new Vector3(1, 0, 1);
        world.Step();

        var list = new SceneRenderer().Build(world.World);

        Assert.Equal(1, list.Count);
        var pass = list[0];
        Assert.Null(pass.Target);
        Assert.Equal(Color.Magenta, pass.ClearColor);
        Assert.Equal(new Rect(0, 0, 540, 960), pass.Viewport);
        Assert.Equal(camera.ViewMatrix, pass.View);
        // These are "a" to "e", in three groups: stone cubes, stone spheres and the grass cube.
        Assert.Equal(5, pass.Opaque.Count);
        var groups = pass.Opaque.Select(d => (d.Mesh, d.Material)).ToList();
        Assert.Equal(3, groups.Distinct().Count());
        for (var i = 1; i < groups.Count; i++)
        {
            // A draw must continue the previous group or start one not seen before. For groups A,
            // B, A the third draw differs from B while A is among those before it, which fails.
            Assert.True(groups[i] == groups[i - 1] || !groups.Take(i - 1).Contains(groups[i]),
                "draws of one mesh and material are apart");
        }
        Assert.All(pass.Opaque.Where(d => d.Material == stone), d => Assert.Same(stone, d.Material));
        Assert.Equal(new Color(1, 0, 0), pass.Opaque.Single(d => d.World.Translation == new Vector3(2, 0, 0)).Tint);
        // The distances from the camera are 15, 13 and 11, and the faded cube is sorted in among
        // the glass.
        Assert.Equal([new(0, 0, 5), new(0, 1, 3), new(0, 0, 1)], pass.Transparent.Select(d => d.World.Translation));
    }

    [Fact]
    public void Runs_of_one_mesh_and_material_go_nearest_first_by_their_nearest_draw()
    {
        using var world = new TestWorld();
        Looking(world, new Camera());
        Place(world, "far stone", Meshes.Cube, stone, new(0, 0, 8));
        Place(world, "middle stone", Meshes.Cube, stone, new(1, 0, 0));
        Place(world, "nearest grass", Meshes.Cube, grass, new(0, 0, -3));
        Place(world, "near ball", Meshes.Sphere, stone, new(-1, 0, -2));
        Place(world, "farthest grass", Meshes.Cube, grass, new(0, 1, 9));
        world.Step();

        var opaque = new SceneRenderer().Build(world.World)[0].Opaque;

        // The nearest draws of the runs are at z -3 for grass, -2 for the ball and 0 for the stone
        // cubes. The grass at z 9 still comes early, since a run stays together.
        Assert.Equal(
            [(Meshes.Cube, grass), (Meshes.Cube, grass), (Meshes.Sphere, stone), (Meshes.Cube, stone), (Meshes.Cube, stone)],
            opaque.Select(d => (d.Mesh, d.Material)));
    }

    [Fact]
    public void Cameras_draw_into_textures_first_then_by_depth_each_seeing_its_own_layers()
    {
        using var world = new TestWorld();
        var picture = Texture.RenderTarget("picture", 256, 128);
        Looking(world, new Camera { Depth = 1, CullingMask = Layers.Mask(Layers.Interface), ClearColor = null }, "Overlay");
        Looking(world, new Camera { Depth = -1 });
        // Its depth is the highest, yet its pass must come first, because a picture has to be
        // finished before a camera on the screen can show it.
        Looking(world, new Camera { Depth = 5, TargetTexture = picture, Viewport = new Rect(0, 0, 0.5f, 1) }, "Portrait");
        Place(world, "cube", Meshes.Cube, stone, Vector3.Zero);
        var probe = new InterfaceProbe();

        var list = new SceneRenderer(probe).Build(world.World);

        Assert.Equal(3, list.Count);
        Assert.Same(picture, list[0].Target);
        // Half of 256 wide and the full 128 high.
        Assert.Equal(new Rect(0, 0, 128, 128), list[0].Viewport);
        Assert.Single(list[0].Opaque);
        Assert.Null(list[1].Target);
        Assert.Single(list[1].Opaque);
        Assert.Null(list[2].ClearColor);
        // The cube is on the default layer, which the overlay's mask leaves out.
        Assert.Empty(list[2].Opaque);
        // The interface drawer saw three passes, so it runs after the cameras' passes are in the
        // list.
        Assert.Equal(3, probe.PassesSeen);
    }

    [Fact]
    public void A_camera_filter_blurs_its_pass_only_while_it_has_a_width()
    {
        using var world = new TestWorld();
        var filter = new CameraFilter();
        Looking(world, new Camera()).Object.Add(filter);
        var renderer = new SceneRenderer();

        Assert.Empty(renderer.Build(world.World)[0].Filters);
        filter.Width = 4;
        Assert.Equal([new ImageFilter(ImageFilterKind.Blur, 4)], renderer.Build(world.World)[0].Filters);
        filter.Enabled = false;
        // The same renderer has just built a blurred pass, so the blur must not linger once the
        // filter is disabled.
        Assert.Empty(renderer.Build(world.World)[0].Filters);
    }

    [Fact]
    public void The_sun_lights_every_pass_along_its_forward_axis()
    {
        using var world = new TestWorld();
        Looking(world, new Camera());
        var renderer = new SceneRenderer();
        // Without a sun in the world the pass falls back to the default lighting.
        Assert.Equal(Lighting.Default, renderer.Build(world.World)[0].Lighting);

        var sun = new Sun { Color = new Color(1, 0.5f, 0), Shadows = false };
        // A quarter turn about x tips the forward axis from +z to straight down.
        world.Add(new SceneObject("sun").With(sun)).Transform.EulerAngles = new Vector3(90, 0, 0);
        var lighting = renderer.Build(world.World)[0].Lighting;
        Assert.Equal(-Vector3.UnitY, lighting.Direction, new Tolerance(1e-5f));
        Assert.Equal(new Color(1, 0.5f, 0), lighting.Sun);
        Assert.False(lighting.Shadows);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var world = new TestWorld();
        Looking(world, new Camera());
        Looking(world, new Camera { TargetTexture = Texture.RenderTarget("t", 64, 64) }, "Second");
        // Mixed meshes, materials and depths make the grouping and sorting do real work while
        // allocations are counted.
        for (var i = 0; i < 50; i++)
        {
            Place(world, $"block {i}", i % 2 == 0 ? Meshes.Cube : Meshes.Sphere, i % 3 == 0 ? stone : grass,
                new(i % 7, i % 5, i % 3));
        }
        Place(world, "glass 1", Meshes.Quad, glass, new(0, 0, 2));
        Place(world, "glass 2", Meshes.Quad, glass, new(0, 0, 1));
        world.Add(new SceneObject("sun").With(new Sun()));
        var renderer = new SceneRenderer();
        // The first builds may allocate while the renderer's storage grows; what is measured is a
        // later frame with the same scene.
        renderer.Build(world.World);
        renderer.Build(world.World);

        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Build(world.World);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Debug_lines_show_only_in_a_development_build_and_only_in_the_frame_that_drew_them()
    {
        foreach (var development in new[] { false, true })
        {
            // Built directly instead of through TestWorld, because the development option differs
            // between the two rounds.
            using var world = new World(new WorldOptions { Strict = true, Development = development });
            var camera = world.Scenes.Active.Add(new SceneObject("Main Camera").With(new Camera()));
            camera.Transform.Position = new Vector3(0, 0, -10);
            var renderer = new SceneRenderer();
            world.Step(0.02);
            DebugDraw.Matrix = Matrix4x4.CreateTranslation(1, 0, 0);
            DebugDraw.WireBox(Vector3.Zero, Vector3.One, Color.Magenta);
            // The matrix is static, so it is put back before anything else draws with it.
            DebugDraw.Matrix = Matrix4x4.Identity;

            var drawn = renderer.Build(world)[0].Transparent;
            if (!development)
            {
                Assert.Empty(drawn);
                continue;
            }
            var lines = Assert.Single(drawn).Mesh;
            // A box has 12 edges, and each is drawn as a strip of four vertices.
            Assert.Equal(12 * 4, lines.VertexCount);
            Assert.Equal(new Color32(255, 0, 255), lines.Colors[0]);
            Assert.Equal(new Vector3(1, 0, 0), lines.Bounds.Center, new Tolerance(1e-3f));
            // No lines are drawn after this step, so those of the frame before must be gone.
            world.Step(0.02);
            Assert.Empty(renderer.Build(world)[0].Transparent);
        }
    }

    [Fact]
    public void A_sprite_is_a_blended_quad_sized_by_its_pixels_per_unit_about_its_pivot()
    {
        using var world = new TestWorld();
        Looking(world, new Camera());
        var atlas = Texture.Image("atlas", 256, 256);
        // The picture is 64 by 32 pixels at 32 a unit, so 2 by 1 units. The pivot is halfway
        // across and at the bottom, which puts the quad from -1 to 1 in x and from 0 to 1 in y.
        var sprite = new Sprite("coin", atlas, new Rect(64, 0, 64, 32), new Vector2(0.5f, 0), Vector4.Zero, PixelsPerUnit: 32);
        var coin = new SpriteRenderer { Sprite = sprite, Color = new Color(1, 1, 0) };
        world.Add(new SceneObject("coin").With(coin));
        coin.Alpha = 0.5f;

        var draw = Assert.Single(new SceneRenderer().Build(world.World)[0].Transparent);

        Assert.Same(atlas, draw.Material.Texture);
        Assert.Equal(new Color(1, 1, 0, 0.5f), draw.Tint);
        Assert.Equal(Box.MinMax(new(-1, 0, 0), new(1, 1, 0)), draw.Mesh.Bounds);
        // The sprite's rectangle divided by the 256-pixel atlas spans 0.25 to 0.5 across and 0 to
        // 0.125 in the other direction; vertices 0 and 2 are opposite corners.
        Assert.Equal(new Vector2(0.25f, 0.125f), draw.Mesh.Uvs[0]);
        Assert.Equal(new Vector2(0.5f, 0), draw.Mesh.Uvs[2]);
    }
}
