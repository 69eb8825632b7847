/*
 * Checks how `AutoAssignFields` fills members marked with `AutoAssign` on the component it is
 * given. The scope decides where a match is sought: below the object, on its parents or in the
 * whole world. The test builds the tree first and adds the assigner last, since the assignment
 * happens as the assigner wakes.
 */
using Mirrowfen.Game.Probes;

namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class AutoAssignFieldsTests
{
    static readonly Lamp Preset = new() { Colour = "preset" };

    sealed class Wired : Component
    {
        [AutoAssign] public Lamp? below = null;
        [AutoAssign(AutoAssignAttribute.Scope.Parent)] public Candle? above = null;
        [AutoAssign(AutoAssignAttribute.Scope.Global)] public IGlowing? anywhere = null;
        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)] public Lamp? kept = Preset;
        /// <summary>
        /// An `int` cannot be null and has no component to match; it ends as 0 in spite of
        /// `ignoreNonNull`.
        /// </summary>
        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)] public int count = 5;
        /// <summary>
        /// No parent carries a `Lamp`, and `ignoreNonNull` is not set, so the preset is overwritten
        /// with null.
        /// </summary>
        [AutoAssign(AutoAssignAttribute.Scope.Parent)] Lamp? missing = Preset;

        [AutoAssign] public Lamp? Shown { get; set; }

        public Lamp? Missing => missing;
    }

    [Fact]
    public void Marked_members_are_filled_by_scope_when_the_assigner_wakes()
    {
        using var world = new TestWorld();
        var wired = new Wired();
        var hidden = new SceneObject("hidden").With(new Lamp { Colour = "hidden" });
        // The only lamp below is on an inactive object, so the search has to include inactive
        // children.
        hidden.SetActive(false);
        world.Add(new SceneObject("elsewhere").With(new Lamp { Colour = "elsewhere" }));
        world.Add(new SceneObject("top").With(new Candle()).Children(new SceneObject("wired").With(wired).Children(hidden)));
        wired.Object.Add(new AutoAssignFields { component = wired });

        Assert.Equal("hidden", wired.below?.Colour);
        Assert.Equal("hidden", wired.Shown?.Colour);
        Assert.Same(wired.Object.Parent!.Get<Candle>(), wired.above);
        Assert.Equal("elsewhere", wired.anywhere?.Colour);
        Assert.Same(Preset, wired.kept);
        Assert.Equal(0, wired.count);
        Assert.Null(wired.Missing);
    }

    [Fact]
    public void Without_a_component_nothing_is_assigned()
    {
        using var world = new TestWorld();
        world.Add(new SceneObject("idle").With(new AutoAssignFields()));
        Assert.Empty(world.Lines);
    }
}
