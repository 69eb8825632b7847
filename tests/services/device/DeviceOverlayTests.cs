/*
 * Checks what DeviceOverlay draws for the alerts and toasts held by DeviceDialogs. A test places
 * the overlay in a world, queues a dialog or toast and steps frames so that the overlay builds its
 * objects, then clicks or looks them up by path. Answers travel back through DeviceDialogs as
 * native messages.
 */
namespace Mirrowfen.Services.Tests.Device;

public sealed class DeviceOverlayTests
{
    [Fact]
    public void An_alert_drawn_in_the_window_answers_with_the_pressed_button_and_closes()
    {
        using var world = new TestWorld();
        var dialogs = new DeviceDialogs();
        var messages = new List<string>();
        dialogs.NativeMessages = messages.Add;
        var overlay = DeviceOverlay.Place(world.World, dialogs);
        dialogs.Show(new DeviceAlert("Saved game", "The old save was kept as data.unreadable.json.", ["Later", "OK"]));
        world.Step(2);

        // Buttons are numbered from 0, so "Button 1" is the second label, OK, and its press is
        // reported as dialog:1.
        var button = overlay.Object.Find("Alert/Panel/Buttons/Button 1")!;
        Assert.Equal("OK", button.Find("Caption")!.Get<Text>()!.Content);
        Pointer.Click(world.World, button);

        Assert.Equal(["dialog:1"], messages);
        Assert.Null(dialogs.Current);
        // The dialog is gone from the queue at once, but its drawn objects are only expected to be
        // gone after another frame.
        world.Step();
        Assert.Null(overlay.Object.Find("Alert"));
    }

    [Fact]
    public void An_alert_takes_every_press_until_it_is_answered()
    {
        using var world = new TestWorld();
        var dialogs = new DeviceDialogs();
        DeviceOverlay.Place(world.World, dialogs);
        var pressed = 0;
        var below = new SceneObject("Below", rect: true).With(new Canvas());
        var button = new SceneObject("Button", rect: true).With(new Image(), new Button());
        // The button is stretched over its canvas so that the press at (30, 30) would hit it if
        // the alert let it through.
        button.Rect.Stretch();
        button.Get<Button>()!.Clicked += () => pressed++;
        world.Add(below.Children(button));
        dialogs.Show(new DeviceAlert("Title", "Message", ["OK"]));
        world.Step(2);

        Pointer.Click(world.World, new Vector2(30, 30));

        Assert.Equal(0, pressed);
    }

    [Fact]
    public void A_toast_shows_for_its_moment_and_then_goes()
    {
        using var world = new TestWorld();
        var dialogs = new DeviceDialogs();
        var overlay = DeviceOverlay.Place(world.World, dialogs);
        dialogs.Toast("Copied");
        world.Step();
        Assert.Equal("Copied", overlay.Object.Find("Toast/Message")!.Get<Text>()!.Content);
        // Seconds times 10 frames of 0.1 add up to the toast's time, and two more give a margin: a
        // time of 2 seconds would give 22 frames.
        world.Step(frames: (int)(DeviceToast.Seconds * 10) + 2, seconds: 0.1);
        Assert.Null(overlay.Object.Find("Toast"));
        Assert.Empty(dialogs.Toasts);
    }

    [Fact]
    public void A_page_the_game_asks_for_is_not_opened_unless_configured_and_the_player_is_told()
    {
        using var world = new TestWorld();
        var device = DeviceStandIn.Plug(world.World);

        // This static hook is called only after Plug, and the toast that appears on the plugged
        // device shows that the two are connected.
        Mirrowfen.Game.Utils.PageOpener!("https://example.org/privacy");

        Assert.Equal("Links are not opened on this computer.", Assert.Single(device.Dialogs.Toasts).Message);
    }
}
