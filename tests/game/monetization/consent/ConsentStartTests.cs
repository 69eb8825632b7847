/*
 * Plays the consent popup inside a launching game, from its first appearance to the start of the
 * game scene. Each test launches a TestGame, steps it for WaitFrames so that the popup can open,
 * and then clicks or presses keys as a player would. While no answer is stored, no GameController
 * exists; once one is stored, the launcher goes on and later launches skip the popup. Shown and
 * AssertStartsUnasked check these two situations for all the tests.
 */
using Mirrowfen.Content;
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Monetization.Consent;

/// <summary>The consent popup as the launcher shows it, played through clicks and keys.</summary>
public sealed class ConsentStartTests
{
    /// <summary>
    /// Frames given to the launcher to bring up the popup, and also the limit within which a launch
    /// without a popup must have started the game.
    /// </summary>
    const int WaitFrames = 90;

    [Fact]
    public void A_first_start_waits_for_the_agree_click_and_the_next_start_skips_the_popup()
    {
        using var game = TestGame.Launching();
        game.Step(WaitFrames * TestGame.FrameSeconds);
        var popup = Shown(game);
        // No GameController yet means that the game has not been started behind the popup.
        Assert.Null(SingletonMono<GameController>.Current);
        Assert.NotEqual(Launcher.GameScene, game.World.Scenes.Active.Name);

        Pointer.Click(game.World, popup.Object.Find("Agree")!);
        game.StepUntilStarted();
        Assert.Equal(1, GdprPopup.ConsenseState);

        game.Stop();
        // The second launch uses the first one's folder and clock, so the stored answer is all
        // that can make it skip the popup.
        using var again = TestGame.Launching(game.DataFolder, game.Clock);
        AssertStartsUnasked(again);
        // Errors ending in this text are accepted in the second launch; any other error fails the
        // test.
        Assert.DoesNotContain(again.Errors, e => !e.EndsWith("Loading invalid data!!!", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_stored_answer_of_any_kind_skips_the_popup(int stored)
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-consent-").FullName;
        try
        {
            var preferences = new Preferences(folder, new ManualClock());
            // The launcher only asks whether an answer exists, not which: 1, 2 and -1 all skip the
            // popup, while 0 is what an unanswered popup reads.
            preferences.SetInt(GdprPopup.ConsenseKey, stored);
            // The launched game reads its preferences from the folder, so the answer has to be on
            // disk before the launch.
            preferences.Save();

            using var game = TestGame.Launching(folder);
            AssertStartsUnasked(game);
            Assert.Equal(stored, GdprPopup.ConsenseState);
        }
        finally
        {
            // The game is declared inside the try block and is therefore disposed before its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_agree_button_works_only_while_the_agreement_switch_is_on()
    {
        using var game = TestGame.Launching();
        game.Step(WaitFrames * TestGame.FrameSeconds);
        var popup = Shown(game);
        var agree = popup.Object.Find("Agree")!;
        var button = agree.Get<Button>()!;
        Assert.True(popup.Agreed);

        Pointer.Click(game.World, popup.Object.Find("Agreement/Switch")!);
        Assert.False(popup.Agreed);
        Assert.Equal(ButtonState.Disabled, button.State);
        Assert.Equal(Kit.Unavailable, agree.Get<Image>()!.Tint);

        Pointer.Click(game.World, agree);
        // An authored trigger may call the agree action itself, past the greyed button.
        popup.OnAgreed();
        // Waits as long as an opening takes, so that a popup that had wrongly begun to close, or a
        // game that had wrongly begun to start, would show up in the checks below.
        game.Step(WaitFrames * TestGame.FrameSeconds);
        Assert.True(popup.Object.ActiveInHierarchy);
        Assert.Equal(0, GdprPopup.ConsenseState);
        Assert.Null(SingletonMono<GameController>.Current);

        Pointer.Click(game.World, popup.Object.Find("Agreement/Switch")!);
        Assert.True(popup.Agreed);
        Assert.Equal(Kit.Buy, agree.Get<Image>()!.Tint);
        Pointer.Click(game.World, agree);
        Assert.Equal(1, GdprPopup.ConsenseState);
        game.StepUntilStarted();
    }

    [Fact]
    public void The_back_key_leaves_the_popup_open_and_the_game_still_waits_for_the_answer()
    {
        using var game = TestGame.Launching();
        game.Step(WaitFrames * TestGame.FrameSeconds);
        var popup = Shown(game);

        // Three separate presses, each with a full wait after it, so that a later press is not let
        // through either.
        for (var i = 0; i < 3; i++)
        {
            game.World.Input.Push(InputEvent.Press(Key.Back));
            game.World.Input.Push(InputEvent.Release(Key.Back));
            game.Step(WaitFrames * TestGame.FrameSeconds);
        }

        Assert.Same(popup, Shown(game));
        // The canvas must still hold the popup as its current one; being visible in the scene is
        // not enough.
        Assert.Same(popup, GdprCanvas.Instance!.Container.Current);
        Assert.Null(SingletonMono<GameController>.Current);
        Pointer.Click(game.World, popup.Object.Find("Agree")!);
        game.StepUntilStarted();
    }

    [Fact]
    public void Every_text_of_the_popup_fits_its_box()
    {
        using var game = TestGame.Launching();
        game.Step(WaitFrames * TestGame.FrameSeconds);
        var texts = new List<Text>();
        Shown(game).Object.GetAllInChildren(texts);

        // Assert.All passes on an empty list, so the count makes sure that the texts were really
        // found.
        Assert.Equal(5, texts.Count);
        Assert.All(texts, t => Assert.True(t.Layout.Fits, $"{t.Object.Path} does not fit: \"{t.Content}\""));
        Assert.Contains("local file on this computer", Shown(game).Object.Find("Body")!.Get<Text>()!.Content);
    }

    /// <summary>
    /// Returns the open popup and fails if there is none or if its scale is not 1 yet, so call it
    /// only after stepping through the wait.
    /// </summary>
    static GdprPopup Shown(TestGame game)
    {
        var popup = game.World.Scenes.FindFirst<GdprPopup>();
        Assert.NotNull(popup);
        Assert.Equal(1, popup.Transform.LocalScale.X, 3);
        return popup;
    }

    /// <summary>
    /// Looks for a popup before every single step, so one that appears for only a frame is caught
    /// too. The loop also ends when the frames run out, which is why the start is asserted once
    /// more after it.
    /// </summary>
    static void AssertStartsUnasked(TestGame game)
    {
        for (var i = 0; i < WaitFrames && SingletonMono<GameController>.Current is not { gameStarted: true }; i++)
        {
            Assert.Null(game.World.Scenes.FindFirst<GdprPopup>());
            game.Step();
        }
        Assert.True(SingletonMono<GameController>.Current is { gameStarted: true });
    }
}
