/*
 * Plays the settings and game info popups through the pointer in the whole game, and checks what
 * they change outside themselves: mutes, vibrations, saved preferences, toasts and analytics
 * lines. ScreenGame finds elements by path and plays half a second after each click, so a popup is
 * ready for the next one. Restarts show that choices and counts come from the preferences. The
 * caption cases at the end call the formatter directly.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.SettingsPopups;

public sealed class SettingsPopupTests : IDisposable
{
    const string Popup = "Popups/Settings Popup/";

    readonly ScreenGame screen = new();

    public void Dispose() => screen.Dispose();

    string StateOf(string row) => screen.TextOf(Popup + row + "/Switch/State");

    /// <summary>
    /// Looks the manager up at each call instead of keeping it, so the answer also holds after a
    /// restart.
    /// </summary>
    static (bool Music, bool Birds, bool Effects) Muted()
    {
        var sound = SoundManager.Instance!;
        return (sound.music!.Mute, sound.birdSfx!.Mute, sound.sfx!.Mute);
    }

    void TapSite() => new PointerPlayer(screen.Game).TapSite();

    [Fact]
    public void The_switches_act_at_once_and_are_remembered_after_a_restart()
    {
        screen.Click("Header/Settings");
        Assert.IsType<SettingsPopup>(screen.Current);
        Assert.Equal(("On", "On", "On"), (StateOf("Effects"), StateOf("Music"), StateOf("Vibration")));
        Assert.Equal((false, false, false), Muted());

        screen.Click(Popup + "Music/Switch");
        // The Music switch silences the birds too, while the effects wait for their own switch.
        Assert.Equal((true, true, false), Muted());
        Assert.Equal("Off", StateOf("Music"));
        screen.Click(Popup + "Effects/Switch");
        Assert.Equal((true, true, true), Muted());
        screen.Click(Popup + "Vibration/Switch");
        Assert.Equal("Off", StateOf("Vibration"));

        // Vibration follows the switch from the next tap on the site.
        screen.Click(Popup + "Close");
        Assert.Null(screen.Current);
        // The count before the tap is the baseline: an unchanged number afterwards means the tap
        // did not vibrate.
        var vibrations = screen.Game.Device.Vibrations;
        TapSite();
        Assert.Equal(vibrations, screen.Game.Device.Vibrations);

        screen.Restart();
        Assert.Equal((true, true, true), Muted());
        // The switches are saved as strings, with 0 for off. The default given here differs from
        // that, so a key that was never saved fails the check.
        Assert.Equal(("0", "0", "0"), (World.Current.Preferences.GetString(Vantric.Settings.SFX_KEY, ""),
            World.Current.Preferences.GetString(Vantric.Settings.MUSIC_KEY, ""),
            World.Current.Preferences.GetString(Vantric.Settings.VIBRATE_KEY, "")));
        screen.Click("Header/Settings");
        Assert.Equal(("Off", "Off", "Off"), (StateOf("Effects"), StateOf("Music"), StateOf("Vibration")));

        // Two flips give back the first value; the music switch leaves the effects as they are.
        screen.Click(Popup + "Music/Switch");
        Assert.Equal((false, false, true), Muted());
        screen.Click(Popup + "Music/Switch");
        Assert.Equal((true, true, true), Muted());
        screen.Click(Popup + "Effects/Switch");
        screen.Click(Popup + "Vibration/Switch");
        Assert.Equal((true, true, false), Muted());
        Assert.Equal(("On", "Off", "On"), (StateOf("Effects"), StateOf("Music"), StateOf("Vibration")));
        screen.Click(Popup + "Close");
        // A game started afresh has a device of its own.
        vibrations = screen.Game.Device.Vibrations;
        TapSite();
        // With the switch on again, one tap gives exactly one vibration.
        Assert.Equal(vibrations + 1, screen.Game.Device.Vibrations);
    }

    [Fact]
    public void The_game_info_shows_the_version_and_the_counts_of_the_moment_it_opened()
    {
        const string Info = "Popups/Game Info Popup/";
        // Both counts are stored before the restart, so the popup has to take them from the
        // preferences. They differ, so swapped rows would be noticed.
        World.Current.Preferences.SetInt("_watch_video_count_", 3);
        World.Current.Preferences.SetInt("_watch_interstitial_count_", 2);
        screen.Restart();
        screen.Click("Header/Settings");
        var settings = screen.Current;
        screen.Click(Popup + "Info");
        Assert.IsType<GameInfoPopup>(screen.Current);
        var version = Utils.GetAppVersionName() + "-" + Utils.GetAppVersionCode() + " (Live)";
        Assert.Equal(version, screen.TextOf(Info + "Version/Value"));
        Assert.Equal("© " + World.Current.Clock.Now.Year + " Mirrowfen", screen.TextOf(Info + "Year"));
        Assert.Equal(("3", "2"), (screen.TextOf(Info + "Videos/Value"), screen.TextOf(Info + "Interstitials/Value")));
        var played = screen.TextOf(Info + "Played/Value");

        // A minute and more is played, and counted at a pause, while the popup stays open: it still reads as it did.
        screen.Game.Step(65);
        // Without this pause an unchanged caption would prove little, as the played time might not
        // have been counted yet.
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
        screen.Game.Step();
        Assert.Equal(played, screen.TextOf(Info + "Played/Value"));

        // Closing it goes back to the settings, which waited below; shown again, it reads the time anew.
        screen.Click(Info + "OK");
        Assert.Same(settings, screen.Current);
        screen.Click(Popup + "Info");
        Assert.Equal(Content.PlayTimeText.Caption(TimeSpan.FromSeconds(Analytics.TimePlayedSeconds)),
            screen.TextOf(Info + "Played/Value"));
        // The 65 seconds played above carry the total past one minute but not to two.
        Assert.StartsWith("1m ", screen.TextOf(Info + "Played/Value"));
    }

    [Fact]
    public void Follow_us_reports_the_click_leaves_the_settings_open_and_says_that_links_are_off()
    {
        screen.Click("Header/Settings");
        screen.Click(Popup + "Follow");
        Assert.IsType<SettingsPopup>(screen.Current);
        // Assert.Single also fails if the click raises a second toast.
        Assert.Equal("Links are not opened on this computer.", Assert.Single(screen.Game.Device.Dialogs.Toasts).Message);
        // The report is looked up in the file on disk, so it must have been written by the time
        // the click's half second is over.
        var lines = File.ReadAllLines(screen.Game.Analytics.Lines.Path!);
        Assert.Contains(lines, l => l.Contains("\"instagram\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fractions are cut, not rounded, so 59.9 reads 59s. The smaller of two units gets two digits:
    /// 125 is 2 * 60 + 5, hence 2m 05s. From an hour on the seconds are dropped, so 11045 reads 3h
    /// 04m, and a negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59.9, "59s")]
    [InlineData(125, "2m 05s")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "3h 04m")]
    [InlineData(-5, "0s")]
    public void Time_played_reads_as_hours_and_minutes_or_minutes_and_seconds(double seconds, string caption) =>
        Assert.Equal(caption, Content.PlayTimeText.Caption(TimeSpan.FromSeconds(seconds)));
}
