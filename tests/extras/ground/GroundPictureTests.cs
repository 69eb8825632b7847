/*
 * Builds a stepped ground through GMGHub, renders it once into an off-screen target and probes
 * single pixels for the magenta clear colour. Setup comes before the heights, the heights before
 * Build, and the render after one world step. The probes project points of the ground through the
 * same camera that drew it, so they depend on the grid size and model scale used for the build.
 */
using Mirrowfen.Extras.Tests.Window;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

/// <summary>A built ground drawn in a real GL context from the game's corner view, where a hole would show the sky.</summary>
public sealed class GroundPictureTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    const int Size = 320;
    static readonly Color Sky = new(1, 0, 1);

    [DisplayFact]
    public void Every_top_and_every_outer_wall_facing_the_camera_is_drawn()
    {
        using var world = new TestWorld();
        var target = Texture.RenderTarget("Ground", Size, Size);
        var camera = new Camera { Orthographic = true, OrthographicSize = 7, TargetTexture = target, ClearColor = Sky };
        world.Add(new SceneObject("Camera").With(camera));
        camera.Transform.Rotation = Rotations.Euler(35, 135, 0);
        // Forward depends on the rotation, so the position is set after it; backing away along it
        // keeps the origin in mid-view.
        camera.Transform.Position = -camera.Transform.Forward * 30;
        world.Add(new SceneObject("Sun").With(new Sun { Shadows = false })).Transform.Rotation = Rotations.Euler(50, 160, 0);

        var hub = world.Add(new SceneObject("Ground")).Add(new GMGHub());
        hub.Setup();
        var data = hub.builder!.data =
            new GMGBuilder.Data { gridSize = new Vector3Int(6, 4, 6), modelScale = new Vector3(1.5f, 1, 1.5f) };
        int[] rows = [1, 2, 2, 3, 1, 4];
        for (var x = 0; x < 6; x++)
        {
            // Heights wrap at 5, so some cells are flat: x = 5, z = 1 gives (4 + 1) % 5 = 0.
            for (var z = 0; z < 6; z++) data.SetHeight(x, z, (rows[x] + z) % 5);
        }
        hub.mr!.Material = new Material(ShaderKind.Lit) { Color = new Color(0.85f, 0.7f, 0.45f) };
        hub.builder.Build();
        world.Step();

        window.Graphics.Render(new SceneRenderer().Build(world.World));
        var picture = new Picture(Size, Size, window.Graphics.ReadPixels(target));
        WindowFixture.Keep(picture, "ground");

        bool Drawn(Vector3 cell)
        {
            // Cell coordinates run from 0 to 6 while the mesh is centred on the origin, hence the
            // shift by half the grid before scaling.
            var v = camera.WorldToViewportPoint((cell - new Vector3(3, 0, 3)) * data.modelScale);
            var c = picture[(int)(v.X * Size), (int)((1 - v.Y) * Size)];
            // A nearer block that covers the point also counts as drawn; only the sky colour
            // fails.
            return !(c.R > 240 && c.G < 15 && c.B > 240);
        }
        for (var x = 0; x < 6; x++)
        {
            for (var z = 0; z < 6; z++)
                Assert.True(Drawn(new(x + 0.5f, data.GetHeight(x, z), z + 0.5f)), $"Cell {x}, {z} has no top.");
            // The camera looks from -x and +z, so the walls of those two sides face it.
            var west = data.GetHeight(0, x);
            // Here x counts along z. A cell of height 0 has no wall to probe, as at z = 4.
            if (west > 0) Assert.True(Drawn(new(0, west / 2f, x + 0.5f)), $"The west wall at {x} is missing.");
            var north = data.GetHeight(x, 5);
            if (north > 0) Assert.True(Drawn(new(x + 0.5f, north / 2f, 6)), $"The north wall at {x} is missing.");
        }
    }
}
