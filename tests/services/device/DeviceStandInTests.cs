/*
 * Calls DeviceStandIn the way the game calls Android, by class name, method name and loose
 * arguments, and checks the result or the recorded effect. Alerts and toasts queue in Dialogs,
 * notifications and vibrations are kept on the device, and links go through LinkOpener, whose
 * start action is replaced by a list so that no process runs. Unknown or badly typed calls must
 * end in DeviceCallException. Each test keeps a world alive around the device, which is not passed
 * one.
 */
using System.Diagnostics;
using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Device;

public sealed class DeviceStandInTests
{
    const string Utils = UtilsAndroid.ClassName;

    [Fact]
    public void An_answered_alert_closes_and_sends_the_button_index_as_a_native_message()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn();
        var messages = new List<string>();
        device.NativeMessages = messages.Add;

        device.CallStatic(Utils, "showAlertDialog", "Quit?", "Leave the dig", "Stay", "Leave", null);
        // The second alert has to wait: Current stays on the first until that is answered.
        device.CallStatic(Utils, "showAlertDialog", "Second", "", "OK", null, null);
        var alert = Assert.IsType<DeviceAlert>(device.Dialogs.Current);
        Assert.Equal(("Quit?", "Leave the dig"), (alert.Title, alert.Message));
        // The unused third label keeps its place as null, so a button's index is always its
        // position in the call.
        Assert.Equal(["Stay", "Leave", null], alert.Buttons);
        // Index 2 exists but holds no label, so it is refused. The alert stays up and no message
        // is sent, which is why the list below holds only the answer 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => device.Dialogs.Answer(2));

        device.Dialogs.Answer(1);

        Assert.Equal(["dialog:1"], messages);
        Assert.Equal("Second", device.Dialogs.Current?.Title);
    }

    [Fact]
    public void An_alert_without_buttons_still_gets_one_to_close_it()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn();
        device.CallStatic(Utils, "showAlertDialog", null, null, null, null, null);
        // OK is filled into the first slot only, so the player can still answer, with index 0.
        Assert.Equal(["OK", null, null], device.Dialogs.Current!.Buttons);
    }

    [Fact]
    public void Toasts_wait_in_order_until_the_window_has_shown_them()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn();
        device.CallStatic(Utils, "showToast", "Saved");
        device.CallStatic(Utils, "showToast", "Not enough diamond");
        // DismissToast hands back the toast it removes, the oldest, and leaves the later one
        // waiting.
        Assert.Equal("Saved", device.Dialogs.DismissToast()?.Message);
        Assert.Equal("Not enough diamond", Assert.Single(device.Dialogs.Toasts).Message);
    }

    /// <summary>
    /// The rows cover other schemes, a space or line break inside an otherwise good address, an
    /// address without a host, and an empty one.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/app")]
    [InlineData("market://details?id=app")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/\n--help")]
    [InlineData("/relative/page")]
    [InlineData("")]
    public void A_link_that_is_not_plain_http_or_https_is_refused(string address)
    {
        using var world = new TestWorld();
        var started = new List<ProcessStartInfo>();
        // Opening is enabled here, so a refusal can only come from the address itself.
        var links = new LinkOpener(enabled: true, started.Add);

        Assert.False(links.Open(address));

        Assert.Empty(started);
        Assert.Contains(world.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("Refused"));
    }

    [Fact]
    public void A_store_page_opens_only_when_configured_and_allowed_with_the_address_as_one_argument()
    {
        using var world = new TestWorld();
        var started = new List<ProcessStartInfo>();
        var settings = new DeviceSettings { StorePage = "https://store.example/app?id={0}" };

        // Each press that opens nothing says so in a toast.
        DeviceStandIn[] refused =
        [
            new(settings, new LinkOpener(enabled: false, started.Add)),
            new(settings with { StorePage = null }, new LinkOpener(enabled: true, started.Add)),
        ];
        foreach (var device in refused) device.CallStatic(StoreUtilsAndroid.ClassName, "openStore", "com.x");
        Assert.Empty(started);
        Assert.All(refused, d => Assert.Equal(DeviceStandIn.LinksOff, Assert.Single(d.Dialogs.Toasts).Message));

        var opening = new DeviceStandIn(settings, new LinkOpener(enabled: true, started.Add));
        opening.CallStatic(StoreUtilsAndroid.ClassName, "openStore", "com.x&rm -rf ~;");

        Assert.Empty(opening.Dialogs.Toasts);
        var info = Assert.Single(started);
        Assert.Equal(("xdg-open", false), (info.FileName, info.UseShellExecute));
        // The name is escaped before it replaces {0}: & becomes %26, each space %20 and ; becomes
        // %3B, while - and ~ stay. The whole address is one entry of ArgumentList, so it is not
        // split at spaces.
        Assert.Equal(["https://store.example/app?id=com.x%26rm%20-rf%20~%3B"], info.ArgumentList);
    }

    [Fact]
    public void A_device_told_to_fail_throws_on_the_next_call_only()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn { FailNextCall = true };

        Assert.Throws<DeviceCallException>(() => device.CallStatic<int>(Utils, "getAppVersionCode"));

        // The same call now succeeds without the flag being cleared by the test, so the failure
        // used itself up.
        Assert.Equal(10000, device.CallStatic<int>(Utils, "getAppVersionCode"));
        Assert.Equal("1.0.0", device.CallStatic<string>(Utils, "getAppVersionName"));
    }

    /// <summary>
    /// In order: an unknown method, an unknown class, a number where showToast wants text, a lone
    /// int for vibrate, which elsewhere takes a long and a second number, and one argument too many
    /// for cancel.
    /// </summary>
    [Theory]
    [InlineData(Utils, "noSuchMethod", new object[0])]
    [InlineData("com.tarvoss.vantric.utils.Nothing", "getAppVersionCode", new object[0])]
    [InlineData(Utils, "showToast", new object[] { 5 })]
    [InlineData(VibratorAndroid.ClassName, "vibrate", new object[] { 25 })]
    [InlineData(NotificationAndroid.ClassName, "cancel", new object[] { 1, 2 })]
    public void A_call_the_device_does_not_have_is_an_error_for_the_caller(string className, string method, object[] args)
    {
        using var world = new TestWorld();
        Assert.Throws<DeviceCallException>(() => new DeviceStandIn().CallStatic(className, method, args));
    }

    [Fact]
    public void A_result_read_as_the_wrong_type_is_an_error()
    {
        using var world = new TestWorld();
        // The package name is text, so asking for it as an int must throw instead of giving a
        // default such as 0.
        Assert.Throws<DeviceCallException>(() => new DeviceStandIn().CallStatic<int>(Utils, "getPackageName"));
    }

    [Fact]
    public void Finishing_the_activity_asks_the_program_to_exit()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn();
        var exits = 0;
        device.ExitRequested += () => exits++;
        device.CallStatic(Utils, "finishActivity");
        Assert.Equal(1, exits);
    }

    [Fact]
    public void The_document_directory_is_the_data_folder_and_without_one_the_call_fails()
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirrowfen-device-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The device receives no folder, so it must find it through the living world. This
            // world is disposed at the end of the block, before the one without a data folder is
            // made.
            using (new World(new WorldOptions { DataFolder = folder }))
            {
                Assert.Equal(folder, new DeviceStandIn().CallStatic<string>("com.tarvoss.vantric.utils.FileUtils",
                    "getDocumentDirectory"));
                Assert.True(Directory.Exists(folder));
            }
            using var world = new TestWorld();
            Assert.Throws<DeviceCallException>(() =>
                new DeviceStandIn().CallStatic<string>("com.tarvoss.vantric.utils.FileUtils", "getDocumentDirectory"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Notifications_and_vibrations_are_kept_and_logged_only()
    {
        using var world = new TestWorld();
        var device = new DeviceStandIn();
        device.CallStatic(NotificationAndroid.ClassName, "schedule", 3, 90, "", "Wake up", "small", "large");
        device.CallStatic(VibratorAndroid.ClassName, "vibrate", 25L, 128);

        var notice = device.Notifications[3];
        Assert.Equal((90, "Wake up"), (notice.Seconds, notice.Message));
        // Equality holds because the world's clock is not stepped between scheduling and this
        // line: the notice fires exactly 90 seconds after now.
        Assert.Equal(world.World.Clock.Now.AddSeconds(90), notice.FiresAt);
        Assert.Equal((1, 25L), (device.Vibrations, device.LastVibration));
        // One line for each of the two calls, counted before the cancel below can add to the log.
        Assert.Equal(2, world.Lines.Count);

        // The 3 is the id given first to schedule, which is also the key in Notifications.
        device.CallStatic(NotificationAndroid.ClassName, "cancel", 3);
        Assert.Empty(device.Notifications);
    }
}
