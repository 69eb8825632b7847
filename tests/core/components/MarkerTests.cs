/*
 * Checks that adding a tree to the active scene removes the object carrying DebugOnly unless
 * LogLines was created with the development flag set. Both cases build the same two siblings, so
 * the surviving names show the removal and Woke shows that the other sibling was still enabled.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Components;

public sealed class MarkerTests
{
    sealed class Woken : Component
    {
        public bool Woke { get; private set; }

        protected override void OnEnable() => Woke = true;
    }

    [Theory]
    [InlineData(false, new[] { "kept" })]
    [InlineData(true, new[] { "debug", "kept" })]
    public void A_debug_only_object_is_removed_outside_the_development_build_and_its_siblings_still_wake(bool development,
        string[] left)
    {
        using var lines = new LogLines(development);
        var woken = new Woken();
        var root = new SceneObject("root").Children(
            new SceneObject("debug").With(new DebugOnly()),
            new SceneObject("kept").With(woken));
        lines.World.Scenes.Active.Add(root);
        Assert.Equal(left, root.Transform.Children.Select(c => c.Object.Name));
        Assert.True(woken.Woke);
    }
}
