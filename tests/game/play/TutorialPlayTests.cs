/*
 * Follows the tutorial hints of a new player: when each appears, what it points at, what ends it,
 * and whether it stays away afterwards. A test brings about the hint's condition by playing,
 * checks the mark with PointsAt, takes the action, and reads the finished flag from the
 * preferences. The tests share one game field, but the test framework builds a new instance of the
 * class for each case, so each begins with a fresh game.
 */
using Mirrowfen.Content;
using OrvanExtra;
using Vantric;
using static Mirrowfen.Game.TutorialController;

namespace Mirrowfen.Game.Tests.Play;

public sealed class TutorialPlayTests : IDisposable
{
    static readonly string[] Hints = ["Tap To Dig", "Tap To Upgrade", "Buy Ornament", "Wake All", "Double Gold"];

    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, because a restart builds the scene anew and a kept canvas would
    /// belong to the old one.
    /// </summary>
    SceneObject Canvas => game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!;

    TutorialController Controller => SingletonMono<TutorialController>.Current!;

    SceneObject Hint(string name) => Canvas.Find(TutorialHints.Name + "/" + name)!;

    /// <summary>
    /// Evaluated anew at each use and in the order of Hints, so it tells the state at the moment of
    /// the check.
    /// </summary>
    IEnumerable<string> Showing => Hints.Where(name => Hint(name).ActiveSelf);

    /// <summary>
    /// A key that was never written reads as an empty string, which fails a comparison with "1".
    /// </summary>
    string Pref(string key) => game.World.Preferences.GetString(key, "");

    void TapSite() => new PointerPlayer(game).TapSite();

    /// <summary>Plays half a second at a time until the condition holds; fails after the limit.</summary>
    void PlayUntil(Func<bool> done, double limit, string what)
    {
        // The condition is tested before any time passes, so one that already holds plays nothing.
        // With a limit of 60 the game gets 120 half-second steps, and the condition is tested once
        // more after the last.
        for (var t = 0.0; !done(); t += 0.5)
        {
            Assert.True(t < limit, $"{what} did not come within {limit} s");
            game.Step(0.5);
        }
    }

    // The mark of a hint, the point its finger taps at, stands inside the element it is about.
    static void PointsAt(SceneObject hint, SceneObject target)
    {
        var mark = Pointer.CentreOf(hint);
        Span<Vector3> corners = stackalloc Vector3[4];
        target.Rect.GetWorldCorners(corners);
        var canvas = target.GetInParent<Canvas>()!;
        // Corners 0 and 2 lie diagonally opposite and serve as minimum and maximum. They go from
        // world space to the canvas's own space and then to pixels, the space the mark is given
        // in.
        var min = canvas.Transform.InverseTransformPoint(corners[0]);
        var max = canvas.Transform.InverseTransformPoint(corners[2]);
        var area = canvas.CanvasToPixels(Rect.MinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
        Assert.True(area.Contains(mark), $"{hint.Name} marks {mark}, outside {target.Path} at {area}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_digging_hint_greets_a_new_player_ends_at_the_fifth_ground_tap_or_after_15_seconds_and_never_returns(
        bool taps)
    {
        Assert.Equal(["Tap To Dig"], Showing);
        if (taps)
        {
            // One tap short of the limit must leave the hint up; the next one ends it.
            for (var i = 0; i < DigHintTaps - 1; i++) TapSite();
            Assert.True(Hint("Tap To Dig").ActiveSelf);
            TapSite();
        }
        else
        {
            // Stops half a second before the limit, then passes it by a tenth: with 15 seconds,
            // the checks fall at 14.5 and 15.1.
            game.Step(HintSeconds - 0.5);
            Assert.True(Hint("Tap To Dig").ActiveSelf);
            game.Step(0.6);
        }
        Assert.False(Hint("Tap To Dig").ActiveSelf);
        Assert.Equal("1", Pref(ShownKey(TutorialAction.TapToDigFast)));
        Assert.Equal("1", Pref(FinishedKey(TutorialAction.TapToDigFast)));

        // The flags are kept in the preferences, so neither the new start nor another tap may
        // bring the hint back.
        game.Restart();
        TapSite();
        game.Step(1);
        Assert.DoesNotContain("Tap To Dig", Showing);
    }

    [Fact]
    public void The_upgrade_hint_then_the_double_gold_hint_point_at_what_the_player_taps_and_neither_returns_after_a_restart()
    {
        // Gets the digging hint out of the way with the taps that end it.
        for (var i = 0; i < DigHintTaps; i++) TapSite();
        var upgrade = Hint("Tap To Upgrade");
        PlayUntil(() => upgrade.ActiveSelf, 300, "the upgrade hint");
        Assert.True(Settings.Gold >= UpgradeHintGold);
        var price = Canvas.Find("Dig Controls/Upgrades/" + TutorialHints.UpgradeCard + "/Price")!;
        PointsAt(upgrade, price);
        game.Step(3);
        Assert.True(upgrade.ActiveSelf);
        Pointer.Click(game.World, price);
        // No step in between: the click itself must take the hint away.
        Assert.False(upgrade.ActiveSelf);

        var gold = Hint("Double Gold");
        var offer = Canvas.Find("Dig Controls/" + GoldPanelView.Name + "/Offer")!;
        var panel = offer.GetInParent<VideoGoldPanel>()!;
        Assert.False(panel.activeAds);
        PlayUntil(() => gold.ActiveSelf, 60, "the double-gold hint");
        // Gives the offer time to become clickable, which the next line requires before it is
        // tapped.
        game.Step(1.5);
        Assert.True(panel is { activeAds: true, clickable: true });
        PointsAt(gold, offer);
        Pointer.Click(game.World, offer);
        Assert.True(PowerUpManager.Instance.videoGold.Activated);
        Assert.False(gold.ActiveSelf);
        Assert.Equal("1", Pref(FinishedKey(TutorialAction.X2Gold)));

        game.Restart();
        // Gold is handed out so that a lack of it cannot be what keeps the hints away.
        Settings.AddGold(1000);
        game.Step(2);
        Assert.Empty(Showing);
    }

    [Fact]
    public void The_wake_all_hint_comes_with_the_button_and_goes_with_it_and_a_tap_on_a_sleeper_is_no_ground_tap()
    {
        var wake = Canvas.Find("Dig Controls/Wake All Holder/Wake All")!;
        PlayUntil(() => wake.ActiveSelf, 600, "a sleeper");
        var hint = Hint("Wake All");
        Assert.True(hint.ActiveSelf);
        PointsAt(hint, wake);

        var sleeper = game.World.Scenes.FindFirst<Village>()!.SleepWorkers[0];
        var taps = Controller.tapCounter;
        // Aims half a unit above the sleeper's position and turns that point into screen
        // coordinates for the click.
        var point = Camera.Main!.WorldToScreenPoint(sleeper.Transform.Position + new Vector3(0, 0.5f, 0));
        Pointer.Click(game.World, new Vector2(point.X, point.Y));
        Assert.Equal(taps, Controller.tapCounter);

        // The tap may have woken the last sleeper and taken the button away, so it is pressed only
        // if it is still there.
        if (wake.ActiveSelf) Pointer.Click(game.World, wake);
        game.Step();
        Assert.False(wake.ActiveSelf);
        Assert.False(hint.ActiveSelf);
        Assert.Equal("1", Pref(FinishedKey(TutorialAction.ZZButton)));
    }

    [Fact]
    public void A_journey_to_the_other_location_while_the_wake_all_hint_shows_ends_it_and_the_way_back_does_not_bring_it_back()
    {
        var wake = Canvas.Find("Dig Controls/Wake All Holder/Wake All")!;
        PlayUntil(() => wake.ActiveSelf, 600, "a sleeper");
        Assert.True(Hint("Wake All").ActiveSelf);
        var site = game.World.Scenes.FindFirst<ConstructionController>()!;
        var home = LocationManager.Instance.CurrentLocation!;
        var away = LocationManager.Instance.locationDatas.First(l => l != home);

        Travel(site, away);
        Assert.False(wake.ActiveSelf);
        Assert.False(Hint("Wake All").ActiveSelf);
        // Leaving finishes the hint for good instead of merely hiding it, which is why the next
        // sleeper at home brings the button alone.
        Assert.Equal("1", Pref(FinishedKey(TutorialAction.ZZButton)));
        Travel(site, home);
        PlayUntil(() => wake.ActiveSelf, 600, "a sleeper back home");
        game.Step(1);
        Assert.False(Hint("Wake All").ActiveSelf);
    }

    void Travel(ConstructionController site, LocationData location)
    {
        site.Setup(location);
        site.PlayCurrent();
        game.Step(0.5);
    }

    [Fact]
    public void The_ornament_hint_points_at_the_ornament_button_once_one_can_be_paid_for_and_ends_when_the_list_opens()
    {
        var location = LocationManager.Instance.CurrentLocation!;
        var first = location.SortedOrnaments.First();
        var hint = Hint("Buy Ornament");
        // Made ready directly, so no digging is needed and gold is the one condition left.
        first.ChangeReady(true);
        // Brings gold to one below the price: with a cost of 50 and 12 in hand it adds 37, which
        // makes 49. The single coin added below then reaches the price exactly.
        Settings.AddGold(first.cost.Value - Settings.Gold.Value - 1);
        game.Step();
        Assert.False(hint.ActiveSelf);

        Settings.AddGold(1);
        game.Step();
        Assert.True(hint.ActiveSelf);
        var button = Canvas.Find("Ornament Holder/Ornaments")!;
        PointsAt(hint, button);

        Pointer.Click(game.World, button);
        Assert.IsType<OrnamentPopup>(PopupController.Instance!.Container.Current);
        Assert.False(hint.ActiveSelf);
        Assert.Equal("1", Pref(FinishedKey(TutorialAction.BuyOrnament)));
    }
}
