/*
 * Plays one scene of moving blocks, a flip-book, dust and a full-screen cover frame by frame, and
 * compares the pictures read back from it. Build sets up the parts with nothing running and hands
 * them over in a Scene, so a test starts what it wants to see. Shot plays a frame of its own, so
 * the time passed is the looped frames plus one per shot, at 1/60 second each. Pixel and Around
 * turn world positions into picture areas, whose colours Differs, Changed and Near judge. They
 * rely on the camera that Build sets up.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Window;

/// <summary>The motions, the flip-book, the particles and a transition in one scene, drawn through a real GL context.</summary>
public sealed class MotionSceneTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    const int Width = WindowFixture.Width;
    const int Height = WindowFixture.Height;
    static readonly Color paper = Color.Hex("#fff6e3");
    static readonly Color ink = Color.Hex("#33261f");
    static readonly Texture white = Solid("White", new Color32(255, 255, 255, 255));
    /// <summary>
    /// White with zero alpha draws nothing, so as a flip-book frame it lets the background show.
    /// </summary>
    static readonly Texture clear = Solid("Clear", new Color32(255, 255, 255, 0));

    static Texture Solid(string name, Color32 colour)
    {
        var texture = Texture.Image(name, 4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++) texture.SetPixel(x, y, colour);
        }
        return texture;
    }

    /// <summary>
    /// Four pixels at 4 to the unit make a square of one unit, 30 pixels on screen. The centre
    /// pivot puts its middle at the object's position, where Pixel looks.
    /// </summary>
    static Sprite Square => new("Square", white, new Rect(0, 0, 4, 4), new Vector2(0.5f), Vector4.Zero, 4);

    static SceneObject Block(TestWorld world, string name, Color color, float x, float y, Component motion)
    {
        var block = new SceneObject(name).With(new SpriteRenderer { Sprite = Square, Color = color }, motion);
        block.Transform.LocalPosition = new Vector3(x, y, 0);
        return world.Add(block);
    }

    sealed class Scene
    {
        public required SceneRenderer Renderer;
        public required Texture Target;
        public required List<QuickAnimBase> Motions;
        public required SpriteRenderer Flipbook;
        public required TagAnimator Animator;
        public required CoverOverlay Overlay;
        public required ParticlesWrapper Dust;
    }

    /// <summary>
    /// The animator's target: it offers the tag that Build's TaggedAnimation carries and finds the
    /// SpriteRenderer on its own object, so it has to sit beside one.
    /// </summary>
    sealed class Animated : Component, ITagAnimated
    {
        public string[] Tags => ["blink"];

        public SpriteRenderer? Renderer => Get<SpriteRenderer>();
    }

    static Scene Build(TestWorld world)
    {
        var target = Texture.RenderTarget("Screen", Width, Height);
        // Eight units across the height; blocks on a grid two units apart.
        var camera = new Camera { Orthographic = true, OrthographicSize = 4, ClearColor = paper, TargetTexture = target };
        world.Add(new SceneObject("Main Camera").With(camera)).Transform.Position = new Vector3(0, 0, -10);
        var motions = new List<QuickAnimBase>
        {
            new Pulser { Enabled = false, scale = new Vector3(0.6f) },
            new Spinner { Enabled = false, speed = 180 },
            new Tilter { Enabled = false, range = 30, speed = 360 },
            new Roller { Enabled = false, angle = new Vector3(0, 0, 45), singleDuration = 0.3f, interval = 0.1f },
            new Zoomer { Enabled = false, time = 0.8f },
            new Glider { Enabled = false, fromOffset = new Vector3(0, -1.5f, 0), time = 0.8f },
            new Mover { Enabled = false, targetOffset = new Vector3(1, 0, 0), speed = 3 },
        };
        // One colour for each motion, in the same order. A motion added above needs a colour here,
        // or the loop runs past the end of the array.
        var colors = new[] { "#55c23c", "#3e9be8", "#9b62d9", "#f0a030", "#ffc933", "#f0533f", "#33261f" };
        // Rows of four from the left: index 3 lands at (2, 1.5) and index 4 at (-4, -0.5). Seven
        // motions leave (2, -0.5) free for the flip-book.
        for (var i = 0; i < motions.Count; i++)
            Block(world, motions[i].GetType().Name, Color.Hex(colors[i]), -4 + 2 * (i % 4), i < 4 ? 1.5f : -0.5f, motions[i]);

        var animator = new TagAnimator
        {
            animations =
            [
                new TaggedAnimation { tag = "blink", sprites = [Square, Square with { Name = "Blank", Texture = clear }] },
            ],
        };
        var flip = Block(world, "Flipbook", ink, 2, -0.5f, animator);
        flip.Add(new Animated());
        flip.Transform.LocalScale = new Vector3(0.8f);

        // PlayOnEnable is off so that pictures hold no dust until a test calls Play.
        var dust = new ParticleSystem
        {
            Rate = 60,
            Lifetime = 0.6f,
            StartSize = 0.3f,
            StartColor = ink,
            Gravity = 2,
            PlayOnEnable = false,
        };
        var wrapper = new ParticlesWrapper { ps = dust };
        world.Add(new SceneObject("Dust").With(dust, wrapper)).Transform.Position = new Vector3(0, -3, 0);

        // Zero alpha keeps the cover invisible until the overlay, which is given this same
        // renderer, fades it in.
        var cover = new SpriteRenderer { Sprite = Square, Color = ink with { A = 0 } };
        var overlay = new CoverOverlay { cover = cover };
        var curtain = world.Add(new SceneObject("Curtain").With(cover, overlay));
        // Depth -5 lies between the camera at -10 and the blocks at 0, so the cover is in front.
        // At 20 by 10 units it overfills the view of about 10.7 by 8.
        curtain.Transform.LocalPosition = new Vector3(0, 0, -5);
        curtain.Transform.LocalScale = new Vector3(20, 10, 1);
        return new Scene
        {
            Renderer = new SceneRenderer(),
            Target = target,
            Motions = motions,
            Flipbook = flip.Get<SpriteRenderer>()!,
            Animator = animator,
            Overlay = overlay,
            Dust = wrapper,
        };
    }

    /// <summary>
    /// Request only queues the read-back. The frame played next draws the scene and fulfils the
    /// request, and only then does the callback set shot, so the request has to come first.
    /// </summary>
    Picture Shot(TestWorld world, Scene scene, string name)
    {
        Picture? shot = null;
        world.World.Readbacks.Request(scene.Target, p => shot = p);
        window.Frame(world.World, scene.Renderer);
        WindowFixture.Keep(shot!, name);
        return shot!;
    }

    [DisplayFact]
    public void The_motions_move_what_they_carry_and_switched_off_put_every_pixel_back()
    {
        using var world = new TestWorld();
        var scene = Build(world);
        var still = Shot(world, scene, "motion-still");

        foreach (var motion in scene.Motions) motion.TurnOn();
        for (var frame = 0; frame < 20; frame++) window.Frame(world.World, scene.Renderer);
        var moving = Shot(world, scene, "motion-moving");
        for (var i = 0; i < scene.Motions.Count; i++)
        {
            var motion = scene.Motions[i];
            // The one-shot motions have ended where they began; the looping ones are somewhere along the way.
            if (motion is Zoomer or Glider) continue;
            // The position is read after the motion, so the area follows a block that has
            // travelled. Zoomer and Glider have a test of their own below.
            Assert.True(Differs(still, moving, Around(motion.Transform.Position)), $"{motion.GetType().Name} did not move.");
        }

        // The looping motions are stopped partway, so TurnOff itself has to restore the position,
        // turn and scale they started from.
        foreach (var motion in scene.Motions) motion.TurnOff();
        var after = Shot(world, scene, "motion-after");
        Assert.Equal(0, Changed(still, after));
    }

    [DisplayFact]
    public void The_one_shot_motions_show_their_way_in_midway()
    {
        using var world = new TestWorld();
        var scene = Build(world);
        var still = Shot(world, scene, "one-shot-still");
        var zoomer = scene.Motions.OfType<Zoomer>().Single();
        var glider = scene.Motions.OfType<Glider>().Single();
        zoomer.TurnOn();
        glider.TurnOn();
        // With the frame in Shot this makes 2/60 second, early in motions whose time is 0.8.
        window.Frame(world.World, scene.Renderer);
        var early = Shot(world, scene, "one-shot-early");
        Assert.True(Differs(still, early, Around(zoomer.Transform.Position)));
        Assert.True(Differs(still, early, Around(glider.Transform.Position)));
        // The count reaches 63 frames with the next shot, 1.05 seconds, which is past the 0.8 of
        // both motions.
        for (var frame = 0; frame < 60; frame++) window.Frame(world.World, scene.Renderer);
        Assert.Equal(0, Changed(still, Shot(world, scene, "one-shot-done")));
    }

    [DisplayFact]
    public void The_flipbook_dust_and_cover_show_in_turn()
    {
        using var world = new TestWorld();
        var scene = Build(world);
        var flip = Pixel(scene.Flipbook.Transform.Position);
        var centre = (Width / 2, Height / 2);
        var live = scene.Animator.DoAnimate(scene.Flipbook.Get<Animated>()!, "blink", 0.5f)!;
        var finished = false;
        live.onFinished = () => finished = true;
        var first = Shot(world, scene, "flip-first");
        Near(ink, first[flip.X, flip.Y]);
        // The last picture is frame 42, at 0.7 seconds, later than the 0.5 passed to DoAnimate.
        for (var frame = 0; frame < 40; frame++) window.Frame(world.World, scene.Renderer);
        var last = Shot(world, scene, "flip-last");
        Assert.True(finished);
        Assert.True(Distance(ink, last[flip.X, flip.Y]) > 40, "The flip-book still shows its first frame.");

        var completed = false;
        scene.Dust.Play();
        scene.Dust.OnComplete(_ => completed = true);
        for (var frame = 0; frame < 15; frame++) window.Frame(world.World, scene.Renderer);
        var dusty = Shot(world, scene, "dust");
        // Looks half a unit below the emitter, where gravity pulls the particles.
        Assert.True(Differs(last, dusty, Around(scene.Dust.Transform.Position + new Vector3(0, -0.5f, 0))));
        scene.Dust.ps!.Stop();
        // Particles already out may live 0.6 seconds, or 36 frames, after Stop. The cap of 60
        // turns a callback that never comes into a failed assertion instead of an endless loop.
        for (var frame = 0; frame < 60 && !completed; frame++) window.Frame(world.World, scene.Renderer);
        Assert.True(completed);

        scene.Overlay.Transition(() => Wait.For(0.2f), 0.3f, 0.3f, 0, 0, false);
        // The fade in ends at 0.3 seconds and the wait at 0.5; the shot is frame 23, at 0.38,
        // between the two.
        for (var frame = 0; frame < 22; frame++) window.Frame(world.World, scene.Renderer);
        var covered = Shot(world, scene, "covered");
        Near(ink, covered[centre.Item1, centre.Item2]);
        for (var frame = 0; frame < 40; frame++) window.Frame(world.World, scene.Renderer);
        Assert.False(scene.Overlay.Transitioning);
        // Compared with the last flip-book picture and not the first, because the flip-book stays
        // on its blank frame.
        Assert.Equal(0, Changed(last, Shot(world, scene, "uncovered")));
    }

    /// <summary>The pixel, counted from the top left, where a world point shows.</summary>
    static (int X, int Y) Pixel(Vector3 world)
    {
        var unit = Height / 8f;
        // Y is subtracted because rows count downwards. A block at (-4, 1.5) shows at (160 - 120,
        // 120 - 45), which is (40, 75).
        return ((int)(Width / 2 + world.X * unit), (int)(Height / 2 - world.Y * unit));
    }

    /// <summary>
    /// Reaches one unit, 30 pixels, each way, so a resting neighbour two units off stays outside.
    /// The ends are exclusive and clipped to the picture: for the dust at y -3.5, rows 195 to 255
    /// are cut at 240.
    /// </summary>
    static (int X0, int Y0, int X1, int Y1) Around(Vector3 world)
    {
        var (x, y) = Pixel(world);
        var reach = Height / 8;
        return (Math.Max(0, x - reach), Math.Max(0, y - reach), Math.Min(Width, x + reach), Math.Min(Height, y + reach));
    }

    static bool Differs(Picture a, Picture b, (int X0, int Y0, int X1, int Y1) area)
    {
        for (var y = area.Y0; y < area.Y1; y++)
        {
            for (var x = area.X0; x < area.X1; x++)
            {
                if (Distance(a[x, y], b[x, y]) > 40) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A gap of 8 or less in each channel counts as unchanged, which lets small rounding
    /// differences pass. The size is taken from a, so b has to be at least as large.
    /// </summary>
    static int Changed(Picture a, Picture b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (Distance(a[x, y], b[x, y]) > 8) changed++;
            }
        }
        return changed;
    }

    /// <summary>
    /// The largest gap in one channel, alpha left out. Ink (51, 38, 31) against paper (255, 246,
    /// 227) gives 204, 208 and 196, so 208.
    /// </summary>
    static int Distance(Color32 a, Color32 b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    static int Distance(Color a, Color32 b) => Distance((Color32)a, b);

    static void Near(Color expected, Color32 actual) =>
        Assert.True(Distance(expected, actual) <= 6, $"Expected {(Color32)expected}, was {actual}.");
}
