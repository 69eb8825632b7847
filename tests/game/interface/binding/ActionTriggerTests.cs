/*
 * Exercises ActionTrigger, which walks a chain of member names from a target object and sets or
 * calls the last one. The tests cover whole paths, paths that break off, triggers with nothing to
 * act on, and the lists of names offered for a type. The Trigger helper builds each one from a
 * target and its chain.
 */
namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class ActionTriggerTests
{
    [Fact]
    public void A_trigger_sets_or_calls_the_last_name_of_its_path_and_a_cut_path_acts_on_the_last_name_found()
    {
        using var world = new TestWorld();
        Image mark = new(), other = new();
        var toggle = new Toggle { Checkmark = mark };
        var caption = new Text();
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        var state = Trigger(toggle, nameof(Toggle.IsOn));
        var click = Trigger(toggle, "OnClick");
        var fade = Trigger(toggle, nameof(Toggle.Checkmark), nameof(Graphic.Alpha));
        // "Glow" does not resolve on the checkmark, so the path ends at Checkmark and a trigger
        // replaces the image itself.
        var cut = Trigger(toggle, nameof(Toggle.Checkmark), "Glow", nameof(Graphic.Alpha));
        var words = Trigger(caption, nameof(Text.Content));
        world.Add(new SceneObject("Toggle", rect: true).With(toggle, state, click, fade, cut).Children(
            new SceneObject("Mark", rect: true).With(mark),
            new SceneObject("Caption", rect: true).With(caption, words)));

        state.Trigger(true);
        state.Trigger();
        click.Trigger();
        fade.target.Trigger(0.25f);
        var faded = mark.Alpha;
        // An int is passed to the float Alpha and must arrive as 1f.
        fade.target.Trigger(1);
        words.Trigger("Sound on");
        // Comes after the fades because it swaps out the checkmark that their path leads through.
        cut.Trigger(other);

        Assert.Equal([true, false], changes);
        Assert.Equal((0.25f, 1f, "Sound on"), (faded, mark.Alpha, caption.Content));
        Assert.Same(other, toggle.Checkmark);
        // Only Checkmark got a wrapper; the names from "Glow" on were dropped.
        Assert.Single(cut.target.wrappers);
        Assert.Null(fade.target.Traverse(null));
    }

    [Fact]
    public void A_trigger_without_a_target_or_a_name_that_resolves_does_nothing()
    {
        using var world = new TestWorld();
        var toggle = new Toggle();
        // One has a target but an unknown name, the other no target at all; both must stay silent,
        // with nothing logged.
        ActionTrigger lost = Trigger(toggle, "Nothing"), empty = new();
        world.Add(new SceneObject("Toggle", rect: true).With(toggle, lost, empty));

        lost.Trigger(true);
        empty.Trigger();
        empty.Trigger("x");

        Assert.False(toggle.IsOn);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void The_options_of_a_type_are_what_a_path_can_read_and_what_it_can_end_on()
    {
        var read = ActionTrigger.Options(typeof(Gauge));
        var end = ActionTrigger.TriggerOptions(typeof(Gauge));

        // Subset takes the larger set first, so the listed names must be offered but others may be
        // too.
        Assert.Subset(read.ToHashSet(), new HashSet<string> { "Level", "shared", "hidden", "Version", "Total", "Count", "Peek" });
        // Pick can end a path but not be read along it; Version is the reverse.
        Assert.DoesNotContain("Pick", read);
        Assert.Subset(end.ToHashSet(), new HashSet<string> { "Level", "Total", "Count", "Pick", "Twice" });
        Assert.DoesNotContain("Version", end);
        Assert.Single(end, "Twice");
    }

    static ActionTrigger Trigger(object target, params string[] chain) =>
        new() { target = new() { target = target, chain = chain } };
}
