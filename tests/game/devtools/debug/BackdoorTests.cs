/*
 * Checks what a run of five quick taps on the game's hidden spot does: it flips the debug overlay
 * or, when the spot's type is ClearPrefs, wipes the stored preferences. Most tests start a whole
 * game, send taps through TapBackdoor with a count and a spacing in seconds, then read the
 * overlay's state. The later tests leave the spot alone and call the overlay toggle and the
 * Bootstrap messages directly, since those act on the same overlay.
 */
using Mirrowfen.Content;
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Devtools.Debug;

public sealed class BackdoorTests
{
    [Fact]
    public void Five_quick_taps_on_the_hidden_spot_show_the_overlay_and_five_more_hide_it()
    {
        using var game = DevGame.Start();
        Assert.False(game.Overlay.ActiveSelf);

        game.TapBackdoor(5, 0.2);
        // ActiveInHierarchy needs the parents to be active too, so it proves the overlay can be
        // seen; the checks for hiding read only the overlay's own flag.
        Assert.True(game.Overlay.ActiveInHierarchy);

        game.TapBackdoor(5, 0.2);
        Assert.False(game.Overlay.ActiveSelf);

        // A third run brings the overlay back so that its own Hide button has something to close.
        game.TapBackdoor(5, 0.2);
        game.Click(game.Overlay, "Tools/Hide");
        Assert.False(game.Overlay.ActiveSelf);
    }

    [Fact]
    public void Slow_taps_never_make_a_run_and_a_late_tap_starts_a_new_one()
    {
        using var game = DevGame.Start();
        game.TapBackdoor(10, 0.5);
        Assert.False(game.Overlay.ActiveSelf);

        // Four quick taps, a pause, then the late tap is the first of a run that four more complete.
        game.TapBackdoor(4, 0.2);
        game.Game.Step(0.5);
        game.TapBackdoor(1, 0.2);
        // If the pause did not end the run, the count would be 4 + 1 = 5 here and the overlay
        // would show.
        Assert.False(game.Overlay.ActiveSelf);
        game.TapBackdoor(4, 0.2);
        Assert.True(game.Overlay.ActiveSelf);
    }

    [Fact]
    public void A_disabled_spot_counts_no_taps()
    {
        using var game = DevGame.Start();
        var backdoor = game.Interface.Find(DebugOverlayView.BackdoorName)!.Get<BackdoorButton>()!;
        backdoor.backdoorEnabled = false;
        game.TapBackdoor(5, 0.1);
        // The taps are dropped rather than stored up, so enabling the spot later cannot complete a
        // run with them.
        Assert.Equal(0, backdoor.clickCounter);
        Assert.False(game.Overlay.ActiveSelf);
    }

    [Fact]
    public void A_clearing_spot_deletes_every_preference_but_leaves_the_save_and_raises_its_event()
    {
        using var game = DevGame.Start();
        var backdoor = game.Interface.Find(DebugOverlayView.BackdoorName)!.Get<BackdoorButton>()!;
        var runs = 0;
        backdoor.type = BackdoorButton.Type.ClearPrefs;
        backdoor.onClicksReached = () => runs++;
        game.World.Preferences.SetInt("probe", 1);
        game.World.Preferences.Save();
        // The snapshot is taken before the run and leaves out preferences.json, the one file the
        // wipe may touch.
        var saves = Directory.GetFiles(game.Game.DataFolder).Where(f => !f.EndsWith("preferences.json", StringComparison.Ordinal))
            .ToArray();

        var before = game.World.Preferences.Count;
        game.TapBackdoor(5, 0.1);

        // The game writes a few entries of its own again in the frames after the run.
        Assert.False(game.World.Preferences.HasKey("probe"));
        Assert.True(game.World.Preferences.Count < before);
        Assert.Contains(game.Game.Lines, l => l.Message.Contains("Backdoor clear prefs", StringComparison.Ordinal));
        Assert.All(saves, f => Assert.True(File.Exists(f), $"{f} went with the preferences."));
        Assert.Equal(1, runs);
        Assert.False(game.Overlay.ActiveSelf);
    }

    [Fact]
    public void The_overlay_toggle_follows_a_forced_value_and_does_nothing_in_a_scene_without_an_overlay()
    {
        using (var game = DevGame.Start())
        {
            // Forcing true twice tells setting from flipping: two flips would end hidden. The call
            // without an argument then flips.
            DebugUtils.ToggleDebugUI(true);
            DebugUtils.ToggleDebugUI(true);
            Assert.True(game.Overlay.ActiveSelf);
            DebugUtils.ToggleDebugUI();
            Assert.False(game.Overlay.ActiveSelf);
        }
        using var world = new TestWorld();
        world.Add(new SceneObject("Spot").With(new BackdoorButton { type = BackdoorButton.Type.ToggleDebug }));
        DebugUtils.ToggleDebugUI();
        Assert.DoesNotContain(world.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_devices_messages_switch_on_the_frame_rate_display_and_the_advertisement_console()
    {
        using var game = DevGame.Start();
        var fps = game.Overlay.GetInChildren<FPS>(includeInactive: true)!.Object;
        var console = game.Overlay.GetInChildren<AdsConsole>(includeInactive: true)!.Object;
        // The display is switched off first so that only the message can turn it on; the console
        // already starts off.
        fps.SetActive(false);
        Assert.False(console.ActiveSelf);

        Bootstrap.Instance!.ShowFps("");
        Bootstrap.Instance.ShowAdsConsole(null);

        Assert.True(fps.ActiveSelf);
        Assert.True(console.ActiveSelf);
    }
}
