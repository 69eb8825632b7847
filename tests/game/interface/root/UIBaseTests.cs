/*
 * Checks the order in which a layer gets its four callbacks, and that a MiscController keeps up
 * with the player's level. The nested layer journals each callback with the object's active state
 * at that moment, so one list comparison proves both the order and the point where activation
 * flips.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Root;

public sealed class UIBaseTests
{
    sealed class NotingLayer : UIBase<NotingLayer>
    {
        public List<string> journal = [];

        public override void OnShowing() => journal.Add($"showing {Object.ActiveSelf}");

        public override void OnShown() => journal.Add($"shown {Object.ActiveSelf}");

        public override void OnHiding() => journal.Add($"hiding {Object.ActiveSelf}");

        public override void OnHidden() => journal.Add($"hidden {Object.ActiveSelf}");
    }

    [Fact]
    public void A_layer_is_told_before_and_after_it_is_shown_or_hidden()
    {
        using var world = new TestWorld();
        var layer = new NotingLayer { separated = true };
        world.Add(new SceneObject("Layer").With(layer));

        layer.Hide();
        Assert.False(layer.IsShown());
        layer.Show();

        // The state flips between the two calls of each pair: OnHiding still sees an active
        // object, OnHidden an inactive one.
        Assert.Equal(["hiding True", "hidden False", "showing False", "shown True"], layer.journal);
        Assert.True(layer.IsShown());
        Assert.True(((IUIBase)layer).IsSeparated());
        Assert.Same(layer, SingletonMono<NotingLayer>.Current);
    }

    [Fact]
    public void The_misc_controller_follows_the_player_level()
    {
        using var world = new TestWorld();
        Settings.Level = 4;
        var misc = new MiscController();
        world.Add(new SceneObject("Misc").With(misc));
        world.Step();
        Assert.Equal(4, misc.lastCheckLevel.Value);

        // No Step follows, so the new level has to reach lastCheckLevel during the LevelUp call
        // itself.
        Settings.LevelUp();

        Assert.Equal(5, misc.lastCheckLevel.Value);
    }
}
