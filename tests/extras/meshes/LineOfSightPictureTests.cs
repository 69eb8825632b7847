/*
 * Renders a line-of-sight mesh over a built ground and tells lit from unlit spots by pixel colour.
 * The ground has to be built before the world step, in which LOSEditorDebug makes the caster sweep
 * and bake against it; the render comes after. Both materials are unlit, so the colours don't
 * depend on a light.
 */
using Mirrowfen.Extras.Tests.Window;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

/// <summary>A view cone over a built ground, drawn in a real GL context and looked at from above.</summary>
public sealed class LineOfSightPictureTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    const int Size = 256;
    static readonly Color Cone = new(1, 0.85f, 0.1f);

    [DisplayFact]
    public void The_cone_lights_the_ground_before_a_raised_block_and_leaves_the_ground_behind_it_dark()
    {
        using var world = new TestWorld();
        var target = Texture.RenderTarget("Line of sight", Size, Size);
        var camera = new Camera { Orthographic = true, OrthographicSize = 5, TargetTexture = target, ClearColor = Color.Black };
        world.Add(new SceneObject("Camera").With(camera));
        camera.Transform.Position = new Vector3(0, 20, 0);
        camera.Transform.Rotation = Rotations.Euler(90, 0, 0);

        // An 8 by 8 ground centred on the origin, one unit high, with a block three high on x from 1 to 2, z from -1 to 1.
        var hub = world.Add(new SceneObject("Ground")).Add(new GMGHub());
        hub.Setup();
        hub.builder!.data = new GMGBuilder.Data { gridSize = new Vector3Int(8, 3, 8) };
        hub.builder.data.SetHeight(5, 3, 3);
        hub.builder.data.SetHeight(5, 4, 3);
        hub.mr!.Material = new Material(ShaderKind.Unlit) { Color = new Color(0.35f, 0.25f, 0.2f) };
        hub.builder.Build();

        var caster = new LOSCaster
        {
            cone = new LOSCaster.ConeData { angle = 60, distance = 6 },
            arcLengthPerRay = 0.1f,
            obstructionMask = Layers.Mask(Layers.Default),
            material = new Material(ShaderKind.Unlit) { Color = Cone },
        };
        // The object stands at y = 1, so rays leave at y = 2: above the ground's top at 1 and
        // below the block's at 3.
        var debug = new LOSEditorDebug { isOn = true, inGame = true, eyeHeight = 1 };
        var eye = world.Add(new SceneObject("Eye").With(caster, debug));
        eye.Transform.Position = new Vector3(-3, 1, 0);
        eye.Transform.Rotation = Rotations.Euler(0, 90, 0);
        world.Step();

        window.Graphics.Render(new SceneRenderer().Build(world.World));
        var picture = new Picture(Size, Size, window.Graphics.ReadPixels(target));
        WindowFixture.Keep(picture, "line-of-sight");

        Color32 At(float x, float z)
        {
            // The camera looks straight down without perspective, so the height given here doesn't
            // move the pixel.
            var v = camera.WorldToViewportPoint(new Vector3(x, 2, z));
            return picture[(int)(v.X * Size), (int)((1 - v.Y) * Size)];
        }
        Assert.True(IsCone(At(0, 0)), $"The open ground before the block shows {At(0, 0)}.");
        // This spot is 2 ahead and 1 aside, at 26.6 degrees, just inside the half angle of 30.
        Assert.True(IsCone(At(-1, 1)), $"The cone's side shows {At(-1, 1)}.");
        // At 5.5 units ahead the spot is within the reach of 6, so only the block can keep it
        // dark.
        Assert.False(IsCone(At(2.5f, 0)), "The cone reaches through the block.");
        // At 2 ahead and 3.5 aside the spot is within reach but 60 degrees off the axis.
        Assert.False(IsCone(At(-1, 3.5f)), "The cone is wider than its angle.");
        Assert.False(IsCone(At(-3.5f, 0)), "The cone reaches behind the eye.");
    }

    /// <summary>
    /// The cone colour comes to about (255, 217, 26) and the ground to (89, 64, 51), so the limits
    /// leave room for rounding.
    /// </summary>
    static bool IsCone(Color32 c) => c.R > 200 && c.G > 170 && c.B < 80;
}
