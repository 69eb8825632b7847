/*
 * Plays through the mock canvas that stands in for ads, purchases and sharing in a development
 * world, and checks that each dialog reports its outcome once. Most tests take a world and its
 * canvas from Doubles, open a dialog, step past its fade or length, press a button and then repeat
 * the answer to prove it is ignored. Some go straight to the canvas, while others go through the
 * EditorMediation adapter or the Mediation facade, which add loading and rewards on top. Ad
 * lengths run on unscaled time because a showing ad stops the game.
 */
using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Devtools.Doubles;

public sealed class MockCanvasTests
{
    /// <summary>A development world with the executors and the doubles' canvas, playing on the simulated network.</summary>
    static (DevWorld World, MockCanvas Canvas) Doubles()
    {
        var world = new DevWorld();
        Game.Executors.Place();
        var canvas = EditorDoubles.Plug(world.World, MockCanvasView.Build)!;
        // The canvas needs a frame to start before its dialogs are used.
        world.Step();
        return (world, canvas);
    }

    [Fact]
    public void Outside_development_the_canvas_removes_itself_and_nothing_is_plugged()
    {
        using var world = new TestWorld();
        Assert.Null(EditorDoubles.Plug(world.World, MockCanvasView.Build));
        // Plug has refused, so the canvas is added by hand to show that it also removes itself.
        world.Add(MockCanvasView.Build(world.World));
        world.Step();
        Assert.Null(MockCanvas.Instance);
        Assert.Null(world.Scene.FindRoot("Mock Canvas"));
        // With no canvas a purchase returns false and logs an error instead of throwing.
        Assert.False(MockCanvas.Purchase("pack"));
        Assert.Equal(["No DebugCanvas found"], world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
    }

    [Fact]
    public void The_interstitial_double_reports_its_end_once_after_its_fade_and_length_and_lets_the_game_go_on()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        // A scale other than 1 shows that the ad restores the earlier speed rather than resetting
        // it.
        world.World.Time.Scale = 2;
        var ended = new List<double>();
        MockCanvas.ShowInterstitial(() => ended.Add(world.World.Time.UnscaledElapsed));
        var shownAt = world.World.Time.UnscaledElapsed;
        var ad = canvas.InterstitialAd!;
        Assert.True(ad.Object.ActiveSelf);
        Assert.Equal(0, world.World.Time.Scale);

        world.Step(6 * 60);
        Assert.Single(ended);
        // Fade and length together take 5.2 seconds; the 0.05 leaves room for about three frames.
        Assert.InRange(ended[0] - shownAt, 5.2, 5.2 + 0.05);
        Assert.False(ad.Object.ActiveSelf);
        Assert.Equal(2, world.World.Time.Scale);
        // The ad has already ended by itself, so a late press must not report a second end.
        ad.OnClickFinish();
        Assert.Single(ended);
    }

    [Fact]
    public void An_interrupted_video_is_reported_unpaid_once_and_a_watched_one_paid_once()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        var outcomes = new List<string>();
        var ad = canvas.IncentivizedAd!;

        MockCanvas.ShowIncentivized(() => outcomes.Add("complete"), () => outcomes.Add("not complete"));
        world.Step(60);
        Assert.False(ad.finish!.ActiveSelf);
        // One second in, the finish button is still hidden, and even a direct call to its handler
        // is ignored until the video has been watched.
        ad.OnClickFinish();
        Assert.Empty(outcomes);
        Pointer.Click(world.World, ad.interrupt!);
        // The press before this has closed the ad, so the repeated call must not add a second
        // outcome.
        ad.OnClickInterrupt();
        Assert.Equal(["not complete"], outcomes);
        Assert.False(ad.Object.ActiveSelf);

        outcomes.Clear();
        MockCanvas.ShowIncentivized(() => outcomes.Add("complete"), () => outcomes.Add("not complete"));
        world.Step(6 * 60);
        // Running to the end reports nothing yet; the outcome waits for the finish button.
        Assert.Empty(outcomes);
        Assert.True(ad.Watched);
        Assert.False(ad.interrupt!.ActiveSelf);
        // Once the video is watched it can no longer be interrupted, so this call must not turn
        // the result into an unpaid one.
        ad.OnClickInterrupt();
        Pointer.Click(world.World, ad.finish);
        ad.OnClickFinish();
        Assert.Equal(["complete"], outcomes);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_watched_video_on_the_simulated_network_pays_the_facade_and_frees_the_game()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        var adapter = new EditorMediation();
        var heard = new List<string>();
        adapter.OnRewardedAdReceivedRewardEvent += (_, reward) => heard.Add($"{reward.label} {reward.amount}");
        adapter.OnRewardedAdDismissedEvent += _ => heard.Add("dismissed");
        adapter.LoadRewarded();
        // A load takes at most five seconds, so six are enough for the video to be ready.
        world.Step(6 * 60);
        Assert.True(adapter.IsRewardedAvailable);

        adapter.ShowRewarded();
        world.Step(6 * 60);
        Pointer.Click(world.World, canvas.IncentivizedAd!.finish!);
        world.Step(5);
        // The reward must come before the dismissal, so a listener knows the video was paid by the
        // time it closes.
        Assert.Equal(["Gold 1", "dismissed"], heard);
        // Showing uses up the loaded video; another needs a new load.
        Assert.False(adapter.IsRewardedAvailable);
        // Keys must reach the game again once the ad has gone.
        Assert.False(world.World.Input.KeysHeldBack);
    }

    [Fact]
    public void Through_the_facade_a_watched_video_pays_its_offer_once_and_an_interrupted_one_never()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        Mediation.Initialize();
        var ad = canvas.IncentivizedAd!;
        var outcomes = new List<string>();

        world.StepUntil(() => Mediation.IsRewardedAvailable);
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Power, () => outcomes.Add("paid"),
            () => outcomes.Add("forfeited")));
        world.Step(6 * 60);
        Pointer.Click(world.World, ad.finish!);
        world.Step(10);
        Assert.Equal(["paid"], outcomes);

        // The first video is spent, so the test waits until the facade has another one ready.
        world.StepUntil(() => Mediation.IsRewardedAvailable);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Power, () => outcomes.Add("paid"),
            () => outcomes.Add("forfeited"));
        world.Step(60);
        Pointer.Click(world.World, ad.interrupt!);
        world.Step(10);
        // The earlier "paid" stays single: the second video adds only its own outcome.
        Assert.Equal(["paid", "forfeited"], outcomes);
        // This bare world has no analytics services plugged in, which the facade reports on every video.
        Assert.Equal([], world.Errors.Where(e => !e.StartsWith("[Analytics]", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_purchase_sheet_reports_the_pressed_button_once_and_closes()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        var heard = new List<(string, bool)>();
        Assert.True(MockCanvas.Purchase("gems_100", (id, bought) => heard.Add((id, bought))));
        world.Step(20);
        var store = canvas.Store!;
        Assert.Equal("You are purchasing gems_100", store.message!.Content);
        Pointer.Click(world.World, store.Object.Find("Sheet/Buy")!);
        // The sheet was answered by the Buy press, so this late refusal must leave the purchase as
        // bought.
        store.OnClickFail();
        Assert.Equal([("gems_100", true)], heard);
        Assert.False(store.Object.ActiveSelf);

        store.Restore((id, bought) => heard.Add((id, bought)));
        store.ShowIaps(["no_ads", "vip"]);
        // The second call must replace the rows, not append to them: two rows are expected, not
        // four.
        store.ShowIaps(["no_ads", "vip"]);
        // The frames let the replaced rows leave the container before they are counted.
        world.Step(2);
        var rows = store.iapContainer!.Transform.Children.Select(t => t.Object).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal("Restore", store.successLabel!.Content);
        // Only the second row is ticked, so the restore reports "vip" and stays silent about
        // "no_ads".
        Pointer.Click(world.World, rows[1]);
        Assert.Equal(["vip"], store.GetCheckedIaps());
        store.OnClickSuccess();
        Assert.Equal([("gems_100", true), ("vip", true)], heard);
    }

    [Fact]
    public void A_share_shows_its_message_and_picture_only_when_the_file_holds_one()
    {
        var (world, canvas) = Doubles();
        using var _ = world;
        var share = canvas.ShareDialog!;
        var file = Path.Combine(Directory.CreateTempSubdirectory("share-").FullName, "shot.png");
        // A picture of 4 by 2 pixels at four bytes each needs exactly 32 bytes.
        File.WriteAllBytes(file, PngCodec.Encode(new Picture(4, 2, new byte[32])));

        share.Share("Look at my mine", file);
        world.Step();
        Assert.Equal("Look at my mine", share.Object.Find("Sheet/Message")!.Get<Text>()!.Content);
        Assert.Equal((4, 2), ((int)share.Data.image!.Size.X, (int)share.Data.image.Size.Y));

        // The earlier picture is still set at this point, so a missing file must clear it rather
        // than leave the old one showing.
        share.Share("No picture", file + ".missing");
        Assert.Null(share.Data.image);
        share.Close();
        Assert.False(share.Object.ActiveSelf);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }
}
