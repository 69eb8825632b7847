/*
 * Simulates crates and a ragdoll to rest first, then draws the outcome once and counts pixels by
 * hue. Solid builds the ground and the crates, Painter recolours crates on contact, and Ragdoll
 * builds the jointed figure with the pose it follows. The physical results are asserted before the
 * picture, so a failure there points at the simulation and not at the drawing. Count and SameHue
 * then look for each colour in a band of rows.
 */
using Mirrowfen.Extras.Tests.Ragdolls;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Window;

/// <summary>
/// A small scene of rigid bodies drawn in a real window: crates fall through a trigger that paints them green and land
/// on the ground, and a ragdoll drops beside them and sits down by following a pose.
/// </summary>
public sealed class PhysicsScenePictureTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    const int Width = 480;
    const int Height = 360;
    static readonly Color Orange = Color.Hex("#f0a030");
    static readonly Color Green = Color.Hex("#55c23c");
    static readonly Color Blue = Color.Hex("#3e9be8");

    /// <summary>Paints the crate that touches it.</summary>
    sealed class Painter : Component, ITriggerListener
    {
        public int Painted { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            // A collider without a MeshRenderer on its own object is passed over. The ragdoll's
            // parts are such colliders, as their cubes hang on child objects.
            if (other.Get<MeshRenderer>()?.Material is not { } material) return;
            material.Color = Green;
            Painted++;
        }
    }

    [DisplayFact]
    public void Falling_crates_are_painted_by_a_trigger_and_a_ragdoll_lands_and_sits_in_its_pose()
    {
        using var world = new TestWorld();
        world.World.Screen.Resize(Width, Height, 1);
        var camera = new Camera { Orthographic = true, OrthographicSize = 3.2f, ClearColor = Color.Hex("#fff6e3") };
        var eye = world.Add(new SceneObject("Camera").With(camera));
        eye.Transform.Position = new Vector3(4, 5, -9);
        // LookAt works from the current position, so the position has to be set before it.
        eye.Transform.LookAt(new Vector3(0, 1, 0));
        var sun = world.Add(new SceneObject("Sun").With(new Sun()));
        sun.Transform.EulerAngles = new Vector3(50, 30, 0);

        Solid(world, "Ground", new Vector3(0, -0.5f, 0), new Vector3(12, 1, 4), Color.Hex("#b5ada2"));
        // The trigger spans x from -4.6 to -2.2, across the fall of the first two crates only.
        var painter = world.Add(new SceneObject("Paint").With(new BoxCollider { IsTrigger = true }, new Painter()));
        painter.Transform.Position = new Vector3(-3.4f, 3, 0);
        painter.Transform.LocalScale = new Vector3(2.4f, 0.5f, 4);
        for (var i = 0; i < 3; i++)
        {
            // The crates start at x -4, -2.8 and -1.6. The third, turned by 20 degrees, reaches
            // left to about -2.1 and so falls past the trigger's edge at -2.2, which leaves two to
            // be painted.
            var crate = Solid(world, "Crate" + i, new Vector3(-4 + i * 1.2f, 4 + i * 0.8f, 0), new Vector3(0.8f), Orange);
            crate.Add(new RigidBody());
            crate.Transform.EulerAngles = new Vector3(0, 0, 10 * i);
        }
        var doll = world.Add(Ragdoll()).Get<Doll>()!;
        // The hip starts at 0.6 + 1.5 = 2.1 and the feet about one unit above the ground, so the
        // doll has to drop before it can rest.
        doll.Transform.Position = new Vector3(2.2f, 0.6f, 0);
        doll.FindBodyparts();
        doll.DistributeMass();
        Assert.NotNull(doll.FollowPose("Sit"));

        world.Step(150);
        Assert.Equal(2, painter.Get<Painter>()!.Painted);
        // The hip started at 2.1, so a height under 1.6 shows that the doll came down and does not
        // hang in the air.
        Assert.True(doll.hip!.Transform.Position.Y < 1.6f, $"the ragdoll's hip hangs at {doll.hip.Transform.Position.Y}");

        var target = Texture.RenderTarget("Physics scene", Width, Height);
        camera.TargetTexture = target;
        var scene = new SceneRenderer();
        // Twice, so that the shadow map that the picture samples is the scene's own.
        window.Graphics.Render(scene.Build(world.World));
        // No step is taken between the two renders, so both draw the same resting scene.
        window.Graphics.Render(scene.Build(world.World));
        var picture = new Picture(Width, Height, window.Graphics.ReadPixels(target));
        WindowFixture.Keep(picture, "physics-scene");

        // The painted crates and the ragdoll are on screen, in the lower half, where they came to rest.
        Assert.True(Count(picture, Green, fromRow: Height / 2) > 400, "no painted crate rests on the ground");
        Assert.True(Count(picture, Orange, fromRow: Height / 2) > 200, "the crate that missed the trigger is not on the ground");
        Assert.True(Count(picture, Blue, fromRow: Height / 2) > 300, "the ragdoll is not on the ground");
        // Rows count from the top, so this is the upper quarter, rows 0 to 89.
        Assert.True(Count(picture, Blue, fromRow: 0, toRow: Height / 4) == 0, "part of the ragdoll stayed up high");
    }

    static SceneObject Solid(TestWorld world, string name, Vector3 position, Vector3 size, Color color)
    {
        // Collider and cube share the object's scale, so what is seen matches what collides. Each
        // solid gets a Material of its own; with a shared one, painting one crate would recolour
        // them all.
        var solid = world.Add(new SceneObject(name).With(
            new BoxCollider(),
            new MeshRenderer { Mesh = Meshes.Cube, Material = new Material { Color = color } }));
        solid.Transform.Position = position;
        solid.Transform.LocalScale = size;
        return solid;
    }

    // Hip, spine and head, two legs of two parts and two arms, each a box that a child cube draws.
    static SceneObject Ragdoll()
    {
        var material = new Material { Color = Blue };
        SceneObject Part(string name, Vector3 at, Vector3 size, params SceneObject[] children)
        {
            // The size goes on a child that only draws. Scaling the part itself would also scale
            // the offsets and boxes of the parts nested under it.
            var look = new SceneObject("Look").With(new MeshRenderer { Mesh = Meshes.Cube, Material = material });
            look.Transform.LocalScale = size;
            var part = new SceneObject("Ragdoll_" + name, [look, .. children])
                .With(new BoxCollider { Size = size }, new RigidBody(), new Bodypart());
            part.Transform.LocalPosition = at;
            return part;
        }

        var leg = new Vector3(0.18f, 0.45f, 0.18f);
        var arm = new Vector3(0.14f, 0.42f, 0.14f);
        var hip = Part("Hip", new Vector3(0, 1.5f, 0), new Vector3(0.5f, 0.3f, 0.3f),
            Part("Spine", new Vector3(0, 0.42f, 0), new Vector3(0.46f, 0.5f, 0.28f),
                Part("Head", new Vector3(0, 0.47f, 0), new Vector3(0.3f, 0.3f, 0.3f)),
                Part("LeftArm", new Vector3(-0.33f, 0.02f, 0), arm),
                Part("RightArm", new Vector3(0.33f, 0.02f, 0), arm)),
            Part("LeftUpLeg", new Vector3(-0.14f, -0.4f, 0), leg, Part("LeftLeg", new Vector3(0, -0.48f, 0), leg)),
            Part("RightUpLeg", new Vector3(0.14f, -0.4f, 0), leg, Part("RightLeg", new Vector3(0, -0.48f, 0), leg)));
        var root = new SceneObject("Ragdoll", hip);
        TestDoll.Join(root);
        // The paths start below the root and have to match the names that Part builds with its
        // Ragdoll_ prefix. Thighs turn by -80 degrees and shins by +80, which cancel out, so the
        // lower legs stay upright while the thighs point forward or back.
        var sit = new AnimationClip("Sit", 1)
            .Rotation("Ragdoll_Hip/Ragdoll_LeftUpLeg", (0f, new Vector3(-80, 0, 0)))
            .Rotation("Ragdoll_Hip/Ragdoll_RightUpLeg", (0f, new Vector3(-80, 0, 0)))
            .Rotation("Ragdoll_Hip/Ragdoll_LeftUpLeg/Ragdoll_LeftLeg", (0f, new Vector3(80, 0, 0)))
            .Rotation("Ragdoll_Hip/Ragdoll_RightUpLeg/Ragdoll_RightLeg", (0f, new Vector3(80, 0, 0)));
        // The template is given the Ragdoll method itself and does not call it here, so building a
        // doll does not recurse. The pose's name is the one the test passes to FollowPose.
        root.Add(new Doll
        {
            poseHolder = new PoseHolder
            {
                model = new Template("Ragdoll", Ragdoll),
                templates = [new PoseTemplate { name = "Sit", clip = sit, time = 0 }],
            },
        });
        return root;
    }

    /// <summary>
    /// Counts from fromRow up to but not including toRow, over the full width.
    /// </summary>
    static int Count(Picture picture, Color color, int fromRow, int toRow = Height)
    {
        var want = (Color32)color;
        var count = 0;
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                // Lit faces are brighter or darker than the colour itself: the hue is what is compared.
                if (SameHue(pixel, want)) count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Compares each channel's share of the total, which brightness hardly changes. Orange (240,
    /// 160, 48) gives about (0.53, 0.36, 0.11), and at half brightness (120, 80, 24) gives nearly
    /// the same.
    /// </summary>
    static bool SameHue(Color32 a, Color32 b)
    {
        static (float, float, float) Share(Color32 c)
        {
            // The added 1 avoids a division by zero for black, whose shares all become 0 and match
            // none of the colours looked for.
            float sum = c.R + c.G + c.B + 1;
            return (c.R / sum, c.G / sum, c.B / sum);
        }
        var (ar, ag, ab) = Share(a);
        var (br, bg, bb) = Share(b);
        return MathF.Abs(ar - br) < 0.05f && MathF.Abs(ag - bg) < 0.05f && MathF.Abs(ab - bb) < 0.05f;
    }
}
