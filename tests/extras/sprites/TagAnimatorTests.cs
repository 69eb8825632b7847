/*
 * Checks how TagAnimator plays the sprites of a named animation on a renderer, and what becomes of
 * the handle it returns. Make builds a parent with a renderer and two Critters, with the animator
 * on a child object. A test starts an animation through the static Animate, which has to find the
 * animator, or through DoAnimate on a known one, then steps the world and looks at the sprite, the
 * callback and liveAnimations.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Sprites;

public sealed class TagAnimatorTests
{
    sealed class Critter : Component, ITagAnimated
    {
        public string[] tags = [];

        public string[] Tags => tags;

        public SpriteRenderer? Renderer => Get<SpriteRenderer>();
    }

    /// <summary>
    /// Implements the interface without being a Component, so it belongs to no scene object from
    /// which an animator could be looked up.
    /// </summary>
    sealed class Loose(SpriteRenderer renderer) : ITagAnimated
    {
        public string[] Tags => ["walk"];

        public SpriteRenderer? Renderer => renderer;
    }

    static readonly Texture sheet = Texture.Image("Sheet", 4, 1);

    /// <summary>
    /// Each frame is a one pixel column of the four pixel sheet, so i must lie from 0 to 3. The
    /// tests tell frames apart by name.
    /// </summary>
    static Sprite Frame(int i) => new($"frame {i}", sheet, new Rect(i, 0, 1, 1), new Vector2(0.5f), Vector4.Zero);

    static (TagAnimator Animator, Critter Critter, SpriteRenderer Renderer) Make(TestWorld world)
    {
        var animator = new TagAnimator
        {
            animations =
            [
                new TaggedAnimation { tag = "walk", sprites = [Frame(0), Frame(1), Frame(2), Frame(3)] },
                new TaggedAnimation { tag = "blink", sprites = [Frame(3)] },
                new TaggedAnimation { tag = "empty" },
            ],
        };
        var critter = new Critter { tags = ["walk", "blink"] };
        var renderer = new SpriteRenderer();
        // The second Critter puts another animated component on the same object, and the animator
        // sits one level below them, so the static lookup has to search children.
        world.Add(new SceneObject("Critter").With(renderer, critter, new Critter { tags = ["walk"] })
            .Children(new SceneObject("Animator").With(animator)));
        return (animator, critter, renderer);
    }

    [Fact]
    public void Four_frames_show_at_equal_steps_over_the_time_and_finish_with_the_last()
    {
        using var world = new TestWorld();
        var (animator, critter, renderer) = Make(world);
        // The first frame shows at once, so four frames have three gaps: 0.75 / 3 = 0.25 seconds,
        // or two steps of 0.125. The last frame appears at 0.75, the moment the animation
        // finishes.
        var live = TagAnimator.Animate(critter, "walk", 0.75f)!;
        var finishedAt = -1.0;
        live.onFinished = () => finishedAt = world.World.Time.Elapsed;
        // Holds the sprite before any step, which is why eight steps give nine names.
        var shown = new List<string?> { renderer.Sprite?.Name };
        for (var frame = 0; frame < 8; frame++)
        {
            world.Step(1, 0.125);
            shown.Add(renderer.Sprite?.Name);
        }
        Assert.Equal(["frame 0", "frame 0", "frame 1", "frame 1", "frame 2", "frame 2", "frame 3", "frame 3", "frame 3"], shown);
        Assert.Equal(0.75, finishedAt);
        Assert.Empty(animator.liveAnimations);
        Assert.Equal(("walk", 0.75f, critter), (live.tag, live.time, (Critter)live.animated));
    }

    [Fact]
    public void A_one_frame_animation_shows_at_once_and_finishes_in_that_frame_leaving_no_handle_behind()
    {
        using var world = new TestWorld();
        var (animator, critter, renderer) = Make(world);
        var finished = 0;
        var live = animator.DoAnimate(critter, "blink", 0.5f)!;
        // The callback is attached after DoAnimate returns, so even a single frame must put off
        // its finish until the world steps.
        live.onFinished = () => finished++;
        Assert.Equal("frame 3", renderer.Sprite?.Name);
        world.Step();
        Assert.Equal(1, finished);
        Assert.Empty(animator.liveAnimations);
    }

    [Theory]
    [InlineData("walk", -0.1f)]
    [InlineData("run", 1f)]
    [InlineData("empty", 1f)]
    public void An_animation_that_cannot_play_returns_nothing_and_lists_nothing(string tag, float time)
    {
        using var world = new TestWorld();
        var (animator, critter, _) = Make(world);
        // The three cases are a negative time, a tag with no animation, and an animation that was
        // given no sprites.
        Assert.Null(animator.DoAnimate(critter, tag, time));
        // Here the tag and the time are good and the missing renderer is the reason for the null.
        Assert.Null(animator.DoAnimate(new Loose(null!), "walk", 1));
        Assert.Empty(animator.liveAnimations);
    }

    [Fact]
    public void Only_a_component_with_an_animator_on_or_below_its_object_is_animated()
    {
        using var world = new TestWorld();
        var (_, _, renderer) = Make(world);
        var lone = new Critter();
        world.Add(new SceneObject("Lone").With(new SpriteRenderer(), lone));
        // The renderer is a good one from an animated object, so the refusal comes from Loose
        // having no object. The lone Critter below is a component with a renderer but has no
        // animator.
        Assert.Null(TagAnimator.Animate(new Loose(renderer), "walk", 1));
        Assert.Null(TagAnimator.Animate(lone, "walk", 1));
    }

    [Fact]
    public void The_tags_gather_from_every_animatable_component_of_the_object_in_order()
    {
        using var world = new TestWorld();
        var animator = new TagAnimator();
        world.Add(new SceneObject("Pair")
            .With(new Critter { tags = ["walk", "blink"] }, animator, new Critter { tags = ["walk"] }));
        // The tags follow the order of the components, and a repeated tag is kept.
        Assert.Equal(["walk", "blink", "walk"], animator.GetTags());
    }

    [Fact]
    public void Stopping_ends_the_frames_and_forgets_the_handle_hearing_the_finish_only_when_asked()
    {
        using var world = new TestWorld();
        var (animator, critter, renderer) = Make(world);
        var heard = new List<string>();
        var quiet = animator.DoAnimate(critter, "walk", 0.9f)!;
        var told = animator.DoAnimate(critter, "walk", 0.9f)!;
        // This handle gets no callback, so stopping it with alsoFinished also covers a null
        // onFinished.
        var bare = animator.DoAnimate(critter, "walk", 0.9f)!;
        quiet.onFinished = () => heard.Add("quiet");
        told.onFinished = () => heard.Add("told");
        // A GUID in its usual hyphenated text form has 36 characters: 32 digits and 4 hyphens.
        Assert.Equal(36, quiet.guid.Length);
        Assert.Equal(3, new[] { quiet.guid, told.guid, bare.guid }.Distinct().Count());

        quiet.Stop();
        told.Stop(alsoFinished: true);
        animator.StopAnimation(bare, alsoFinished: true);
        // An unknown handle name must be ignored without an exception and without touching the
        // list.
        animator.FinishAnimation("no such animation");
        // Two seconds is well past the 0.9 the animations would have taken, so a frame loop still
        // running would have moved the sprite off frame 0 or called quiet.
        world.Step(20, 0.1);

        Assert.Equal(["told"], heard);
        Assert.Empty(animator.liveAnimations);
        Assert.Equal("frame 0", renderer.Sprite?.Name);
    }
}
