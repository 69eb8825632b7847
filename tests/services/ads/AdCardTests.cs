using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Ads;

public sealed class AdCardTests
{
    [Fact]
    public void A_rewarded_video_watched_to_its_end_pays_then_closes_and_the_game_stands_still_meanwhile()
    {
        using var rig = new AdsRig();
        var probe = rig.World.Add(new SceneObject("Game")).Add(new PauseProbe());
        // A scale of 2 instead of the usual 1 lets the end of the test tell a restored scale from
        // one merely reset to 1.
        rig.World.World.Time.Scale = 2;
        rig.ShowRewarded();
        Assert.Equal([true], probe.Heard);
        Assert.Equal(0, rig.World.World.Time.Scale);
        Assert.Equal(0, Mixer.For(rig.World.World).MasterVolume);
        Assert.True(rig.Find("Skip").ActiveInHierarchy);
        Assert.False(rig.Find("Close").ActiveInHierarchy);
        Assert.Equal("Simulated advertisement", rig.Find("Marker/Caption").Get<Text>()!.Content);

        // Taken once the card is up and compared 51 frames later: the countdown must run down
        // although the scale is 0 and game time does not move.
        var gameTime = rig.World.World.Time.Elapsed;
        // 25 frames of 0.1 are 2.5 seconds and the caption reads 3, as a five-second count rounded
        // up would.
        rig.World.Step(frames: 25, seconds: 0.1);
        Assert.Equal("3", rig.Find("Countdown/Seconds").Get<Text>()!.Content);
        // With these 26 the total is 51 frames or 5.1 seconds, one frame past five seconds, so
        // rounding in the sum of 0.1 steps cannot leave the countdown just short.
        rig.World.Step(frames: 26, seconds: 0.1);
        Assert.Equal(gameTime, rig.World.World.Time.Elapsed);
        Assert.False(rig.Find("Skip").ActiveInHierarchy);
        Assert.False(rig.Find("Countdown").ActiveInHierarchy);
        Pointer.Click(rig.World.World, rig.Find("Close"));
        // Hear plays five more frames after the fourth line, so an unexpected fifth would show up
        // in the exact comparison below.
        rig.Hear(4);

        Assert.Equal(["rewarded loaded", "rewarded displayed", "rewarded reward coins 1", "rewarded dismissed"], rig.Lines);
        Assert.True(rig.AllOnMainThread);
        Assert.False(rig.Card.Showing);
        Assert.Null(rig.Card.Object.Find("Ad"));
        Assert.Equal(2, rig.World.World.Time.Scale);
        Assert.Equal(1, Mixer.For(rig.World.World).MasterVolume);
        Assert.Equal([true, false], probe.Heard);
        Assert.False(rig.World.World.Paused);
    }

    [Fact]
    public void A_skipped_video_closes_without_its_reward_and_the_next_one_can_be_watched()
    {
        using var rig = new AdsRig();
        rig.ShowRewarded();

        Pointer.Click(rig.World.World, rig.Find("Skip"));
        // Three lines are the whole story here: the reward line is missing between displayed and
        // dismissed.
        rig.Hear(3);
        Assert.Equal(["rewarded loaded", "rewarded displayed", "rewarded dismissed"], rig.Lines);
        Assert.False(rig.Card.Showing);
        Assert.Equal(1, rig.World.World.Time.Scale);

        rig.ShowRewarded();
        Assert.True(rig.Card.Showing);
    }

    [Fact]
    public void While_up_the_card_takes_every_press_and_the_back_key_and_a_press_on_its_picture_is_a_click_on_the_ad()
    {
        using var rig = new AdsRig();
        var pressed = 0;
        var below = new SceneObject("Below", rect: true).With(new Canvas());
        var button = new SceneObject("Button", rect: true).With(new Image(), new Button());
        button.Place(Vector2.Zero, new Vector2(100, 100));
        button.Get<Button>()!.Clicked += () => pressed++;
        rig.World.Add(below.Children(button));
        rig.World.Step(2);
        // This press shows that the button can be reached without the card, so a count that stays
        // at 1 later is the card's doing.
        Pointer.Click(rig.World.World, button);
        Assert.Equal(1, pressed);
        rig.Ads.LoadInterstitial();
        rig.StepUntil(() => rig.Ads.IsInterstitialAvailable);
        rig.Ads.ShowInterstitial();
        rig.StepUntil(() => rig.Card.Showing);

        Pointer.Click(rig.World.World, button);
        Pointer.Click(rig.World.World, rig.Find("Picture"));
        // The back key belongs to the advertisement too: a popup under it must not hear it.
        rig.World.World.Input.Push(InputEvent.Press(Key.Back));
        rig.World.Step(1);
        Assert.False(rig.World.World.Input.WasPressed(Key.Back));
        // The key is let go so that the press at the end of the test counts as a new one.
        rig.World.World.Input.Push(InputEvent.Release(Key.Back));
        rig.World.Step(frames: 51, seconds: 0.1);
        Assert.Equal("Close", rig.Find("Close/Caption").Get<Text>()!.Content);
        Pointer.Click(rig.World.World, rig.Find("Close"));
        rig.Hear(4);

        Assert.Equal(1, pressed);
        Assert.Equal(["interstitial loaded", "interstitial displayed", "interstitial clicked", "interstitial dismissed"],
            rig.Lines);
        // With the card gone, the same button and the same key must reach the game again.
        Pointer.Click(rig.World.World, button);
        Assert.Equal(2, pressed);
        rig.World.World.Input.Push(InputEvent.Press(Key.Back));
        rig.World.Step(1);
        Assert.True(rig.World.World.Input.WasPressed(Key.Back));
    }

    [Theory]
    [InlineData("Close", "complete")]
    [InlineData("Skip", "not complete")]
    public void The_games_offer_is_paid_only_for_a_video_watched_to_its_end(string button, string outcome)
    {
        using var rig = new AdsRig();
        Mediation.Initialize();
        rig.StepUntil(() => Mediation.IsRewardedAvailable);
        var ended = new List<string>();

        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => ended.Add("complete"),
            () => ended.Add("not complete")));
        rig.StepUntil(() => rig.Card.Showing);
        // Close is offered only after the countdown, so that row plays 5.1 seconds first; the Skip
        // row clicks at once.
        if (button == "Close") rig.World.Step(frames: 51, seconds: 0.1);
        Pointer.Click(rig.World.World, rig.Find(button));
        rig.StepUntil(() => ended.Count > 0);
        // The extra frames give a wrong second callback time to arrive, which the one-element
        // comparison would then catch.
        rig.World.Step(5);

        Assert.Equal([outcome], ended);
    }

    [Fact]
    public void The_stand_in_answers_from_a_thread_of_its_own()
    {
        using var rig = new AdsRig();
        var threads = new List<int>();
        rig.StandIn.RewardedVideo.Loaded += () =>
        {
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
        };

        rig.Ads.LoadRewarded();
        rig.Hear(1);

        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
        Assert.Single(threads);
        Assert.Equal(["rewarded loaded"], rig.Lines);
    }
}
