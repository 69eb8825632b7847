/*
 * Checks that the level-completed overlay starts hidden and offers its next button only while a
 * location is left to play. Start adds the overlay to a running TestGame's scene, and Complete
 * marks locations as finished in the shared LocationManager before Show is called.
 */
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Interface.Header;

public sealed class LevelCompletedUITests
{
    static (TestGame Game, LevelCompletedUI Overlay, SceneObject Next) Start()
    {
        var game = TestGame.Start();
        var next = new SceneObject("Next");
        var overlay = new LevelCompletedUI { nextButton = next };
        game.World.Scenes.Active.Add(new SceneObject("Completed").With(overlay).Children(next));
        return (game, overlay, next);
    }

    /// <summary>
    /// Completion is faked through saved data: a remaining height below zero counts as finished.
    /// </summary>
    static void Complete(LocationData location) => location.BindPersistentData(new LocationData.Data { remainHeight = -1 });

    [Fact]
    public void The_overlay_starts_hidden_and_closing_and_is_the_current_singleton()
    {
        var (game, overlay, _) = Start();
        using var _ = game;

        Assert.False(overlay.Object.ActiveSelf);
        Assert.True(overlay.closing);
        Assert.Same(overlay, SingletonMono<LevelCompletedUI>.Current);
    }

    [Fact]
    public void Shown_with_a_location_left_it_offers_next_and_after_the_last_location_it_does_not()
    {
        var (game, overlay, next) = Start();
        using var _ = game;
        var locations = LocationManager.Instance.locationDatas;
        Complete(locations[0]);

        overlay.Show();
        // A repeated Show must leave the same state.
        overlay.Show();
        Assert.Equal((true, true, false), (overlay.Object.ActiveSelf, next.ActiveSelf, overlay.closing));

        // Hidden first, so the next Show decides about the button anew.
        overlay.Hide();
        foreach (var location in locations) Complete(location);
        overlay.Show();
        Assert.Equal((true, false), (overlay.Object.ActiveSelf, next.ActiveSelf));
    }
}
