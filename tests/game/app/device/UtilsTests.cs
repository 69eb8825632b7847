/*
 * Exercises the static facades through which game code reaches the phone: alerts, the rate popup,
 * toasts, store pages, notifications, sharing and the tablet query. Tests that need the device to
 * react run a DeviceGame and answer its dialogs by button index. Tests that only care what is sent
 * create a TestWorld, then plug a RecordingBridge into AndroidBridge.Current and read its Calls.
 * The world comes first because a fresh one starts with no device plugged in.
 */
using System.Diagnostics;
using Mirrowfen.Services;

namespace Mirrowfen.Game.Tests.App.Device;

public sealed class UtilsTests
{
    [Fact]
    public void An_alert_answered_on_the_device_reaches_its_callback_once()
    {
        using var game = new DeviceGame();
        var pressed = new List<int>();

        Utils.ShowSystemAlert("Quit", "Leave the dig?", "Stay", "Leave", null, pressed.Add);
        game.Device.Dialogs.Answer(1);
        // The answer above has already used up the callback, so this second click finds none: 0
        // must not reach pressed, and no error may be logged.
        Utils.OnNativeDialogClicked(0);

        Assert.Equal(["dialog:1"], game.Messages);
        Assert.Equal([1], pressed);
        Assert.DoesNotContain(game.World.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_second_alert_drops_the_first_callback_and_says_so()
    {
        using var game = new DeviceGame();
        var first = new List<int>();
        var second = new List<int>();

        Utils.ShowSystemAlert("A", "", "OK", null, null, first.Add);
        Utils.ShowSystemAlert("B", "", "OK", "No", null, second.Add);
        // Whichever answer comes first takes the one callback still held, that of alert B. So
        // second receives 0, and the 1 that follows reaches nobody.
        game.Device.Dialogs.Answer(0);
        game.Device.Dialogs.Answer(1);

        Assert.Empty(first);
        Assert.Equal([0], second);
        // Replacing a callback that still waits is the single error here; the answer that finds no
        // callback adds none.
        var error = Assert.Single(game.World.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal("Alert callback is not null", error.Message);
    }

    [Fact]
    public void Only_the_rate_button_marks_the_game_rated_and_opens_this_apps_store_page()
    {
        var opened = new List<ProcessStartInfo>();
        // The package name fills {0}, which gives the address expected at the end of the test.
        var settings = new DeviceSettings { StorePage = "https://store.example/{0}", PackageName = "com.x.game" };
        // The opener hands its start info to the list, so the test can look at the link without
        // launching a browser.
        using var game = new DeviceGame(settings, new LinkOpener(enabled: true, opened.Add));

        Utils.ShowRatePopup("Rate us", "Enjoying the dig?", "Rate", "Later");
        // An alert has three button slots, and the popup leaves the unused one null.
        Assert.Equal(["Rate", "Later", null], game.Device.Dialogs.Current!.Buttons);
        game.Device.Dialogs.Answer(1);
        Assert.False(World.Current.Preferences.HasKey("ANDROID_RATED"));
        Assert.Empty(opened);

        // Answering closed the first popup, so it has to be shown again before the other button
        // can be tried.
        Utils.ShowRatePopup("Rate us", "Enjoying the dig?", "Rate", "Later");
        game.Device.Dialogs.Answer(0);

        Assert.Equal("1", World.Current.Preferences.GetString("ANDROID_RATED"));
        Assert.Equal(["https://store.example/com.x.game"], Assert.Single(opened).ArgumentList);
    }

    [Fact]
    public void An_error_on_the_device_reaches_the_caller()
    {
        using var game = new DeviceGame();
        // The flag fails one call only, which is why it is set again before Tap. The last call
        // succeeds, so an error leaves the bridge usable.
        game.Device.FailNextCall = true;
        Assert.Throws<DeviceCallException>(() => Utils.GetAppVersionCode());
        game.Device.FailNextCall = true;
        Assert.Throws<DeviceCallException>(() => Vibrator.Tap());
        Assert.Equal(10000, Utils.GetAppVersionCode());
    }

    [Fact]
    public void Without_a_device_plugged_in_a_call_is_an_error()
    {
        using var world = new TestWorld();
        Assert.False(AndroidBridge.IsPlugged);
        Assert.Throws<InvalidOperationException>(() => Utils.ShowToast("Saved"));
    }

    [Fact]
    public void The_facades_pass_the_arguments_the_device_expects()
    {
        using var world = new TestWorld();
        var device = new RecordingBridge();
        AndroidBridge.Current = device;

        // The first argument does not reach the device; only the package name is recorded.
        StoreUtils.OpenAppOrInGameStore("ignored", "com.app");
        Utils.OpenDeveloperStore("dev");
        // 5,000,000,000 does not fit an int and arrives as int.MaxValue, 2,147,483,647. A plain
        // cast would wrap it to 705,032,704.
        Notifications.Schedule(3, 5_000_000_000L, "Wake up", Notifications.Repeat.Day);
        Twitter.Tweet(Twitter.ServiceType.Weibo, "Look", "shot.png", 1, 2);
        Utils.ShowSystemAlert("T", "M", "OK", null, null, null);

        // Each call is flattened to class, method and arguments, so a changed order, a missing
        // null or an extra call fails the comparison.
        Assert.Equal<object?[]>(
        [
            [StoreUtilsAndroid.ClassName, "openAppOrInGameStore", "com.app"],
            [StoreUtilsAndroid.ClassName, "openDeveloperStore", "dev"],
            [
                NotificationAndroid.ClassName, "schedule", 3, int.MaxValue, "", "Wake up", "notification_small_icon",
                "notification_large",
            ],
            [TwitterAndroid.ClassName, "chooser", "Look", "shot.png"],
            [UtilsAndroid.ClassName, "showAlertDialog", "T", "M", "OK", null, null],
        ], device.Calls.Select(c => (object?[])[c.Class, c.Method, .. c.Args]));
    }

    [Fact]
    public void Whether_the_device_is_a_tablet_is_asked_once_per_game()
    {
        using (new TestWorld())
        {
            // RecordingBridge casts the stored result to the type asked for, so it must be a bool,
            // and a method without an entry here would throw.
            var device = new RecordingBridge { Results = { ["isTablet"] = true } };
            AndroidBridge.Current = device;
            // Two reads but one recorded call: the first answer is remembered.
            Assert.True(Game.Device.IsTablet && Game.Device.IsTablet);
            Assert.Single(device.Calls);
        }
        using var next = new TestWorld();
        // The opposite answer shows that the remembered true ended with the previous world.
        AndroidBridge.Current = new RecordingBridge { Results = { ["isTablet"] = false } };
        Assert.False(Game.Device.IsTablet);
        Assert.Equal("Device Detected: IsTablet ? False", Assert.Single(next.Lines).Message);
    }

    /// <summary>
    /// In the last case the quote inside q"x comes out raw, so the result is text to read, not JSON
    /// to parse.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "{}")]
    [InlineData(new[] { "a", "b" }, "{\"a\" : \"b\"}")]
    [InlineData(new[] { "level", "3", "name", "q\"x" }, "{\"level\" : \"3\", \"name\" : \"q\"x\"}")]
    public void Pairs_are_written_as_a_json_like_log_text_without_escaping(string[] pairs, string expected)
    {
        var dictionary = new Dictionary<string, string>();
        for (var i = 0; i < pairs.Length; i += 2) dictionary[pairs[i]] = pairs[i + 1];
        Assert.Equal(expected, Utils.ToJsonString(dictionary));
    }
}
