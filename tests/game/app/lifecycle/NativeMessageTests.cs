/*
 * Checks how text sent by the device reaches the start-up object: dialog answers through
 * OnNativeMessage and the haptic rate through SetTapticRate. An alert is shown first together with
 * its callback; the answer then returns as a message such as dialog:2, whose number is handed to
 * that callback. Messages are logged as they arrive, and a malformed dialog message or a failing
 * callback adds an error line instead of throwing.
 */
namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class NativeMessageTests
{
    [Fact]
    public void An_alert_answered_in_the_window_reaches_its_callback_through_the_start_up_object()
    {
        using var game = TestGame.Start();
        var pressed = new List<int>();
        Utils.ShowSystemAlert("Title", "Message", "Yes", "No", "Later", pressed.Add);

        game.Device.Dialogs.Answer(2);

        Assert.Equal([2], pressed);
        Assert.Contains("OnNativeMessage(dialog:2)", game.Lines.Select(l => l.Message));
    }

    /// <summary>
    /// Parts after the number are ignored, so "dialog:0:7" delivers 0. The prefix is
    /// case-sensitive, and a message without it is logged but is no error; only a dialog message
    /// whose number is missing or unreadable adds a second line.
    /// </summary>
    [Theory]
    [InlineData("dialog:1", 1, null)]
    [InlineData("dialog:0:7", 0, null)]
    [InlineData("dialog", null, "OnNativeMessage: invalid msg: dialog")]
    [InlineData("dialog:two", null, "OnNativeMessage: The input string 'two' was not in a correct format.")]
    [InlineData("dialog:", null, "OnNativeMessage: The input string '' was not in a correct format.")]
    [InlineData("Dialog:1", null, null)]
    [InlineData("toast:1", null, null)]
    [InlineData("", null, null)]
    public void A_native_message_delivers_a_button_only_as_dialog_a_colon_and_a_number(
        string message, int? delivered, string? error)
    {
        using var game = TestGame.Start();
        var pressed = new List<int>();
        Utils.ShowSystemAlert("Title", "Message", "Yes", "No", null, pressed.Add);
        // Counting the start-up lines here lets the final check compare exactly what this one
        // message adds, in order.
        var before = game.Lines.Count;

        Bootstrap.Instance!.OnNativeMessage(message);

        Assert.Equal(delivered is { } button ? [button] : [], pressed);
        var lines = game.Lines.Skip(before).Select(l => l.Message).ToList();
        Assert.Equal(error is null ? [$"OnNativeMessage({message})"] : [$"OnNativeMessage({message})", error], lines);
    }

    [Fact]
    public void A_callback_that_fails_is_logged_and_the_game_goes_on()
    {
        using var game = TestGame.Start();
        Utils.ShowSystemAlert("Title", "Message", "OK", null, null, _ => throw new InvalidOperationException("broken"));

        game.Device.Dialogs.Answer(0);
        game.Step(1);

        Assert.Single(game.Errors, e => e.StartsWith("OnNativeMessage", StringComparison.Ordinal));
        Assert.Contains("OnNativeMessage: broken", game.Errors);
    }

    [Fact]
    public void The_device_sets_the_haptic_rate_in_any_culture_and_a_text_that_is_no_number_keeps_it()
    {
        // In German the point separates thousands, so a reading bound to the culture would turn
        // "0.25" into 25.
        using var culture = new CultureScope("de-DE");
        using var game = TestGame.Start();
        var bootstrap = Bootstrap.Instance!;

        bootstrap.SetTapticRate("0.25");
        Assert.Equal((0.25, 0.25), (GlobalConfig.Instance.TapticRate, Vibrator.TapticRate));

        bootstrap.SetTapticRate("fast");
        Assert.Equal(0.25, GlobalConfig.Instance.TapticRate);
        Assert.Contains("SetTapticRate(fast)", game.Lines.Select(l => l.Message));

        // The rate sent by the device lasts only for the run: the restarted game is back at 0.5.
        game.Restart();
        Assert.Equal(0.5, GlobalConfig.Instance.TapticRate);
    }
}
