/*
 * Checks the scene components that connect game objects to rewarded videos: VideoListener,
 * VideoHandler and VideoButton. Listening and Handler each put one component into the game's world
 * and return it with a list of what it reported. The tests then raise adapter notifications and
 * let frames pass with Deliver. The listener follows availability events while it is enabled, the
 * handler requests a video on a click and pays on completion, and the button asks for the state
 * directly.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads.Glue;

public sealed class VideoGlueTests
{
    static (VideoListener Listener, List<string> Seen) Listening(AdsGame game)
    {
        var seen = new List<string>();
        var heard = new VideoListener.Listener();
        heard.handlers.Add(v => seen.Add("listener " + v));
        var listener = new VideoListener { listener = heard };
        // Records whether the listener passes itself as both provider and data.
        listener.OnDataChangedEvent += (provider, bits, data) =>
            seen.Add($"changed {bits} {ReferenceEquals(provider, listener) && ReferenceEquals(data, listener)}");
        var obj = new SceneObject("listener").With(listener);
        // Added while inactive and then switched on, so the listener is enabled with its handlers
        // already attached and its first report is caught.
        obj.SetActive(false);
        game.World.Add(obj);
        obj.SetActive(true);
        return (listener, seen);
    }

    [Fact]
    public void A_listener_reports_each_change_of_availability_once_and_keeps_its_value_while_disabled()
    {
        using var game = new AdsGame();
        var (listener, seen) = Listening(game);
        // Enabling alone reports the current value, even though it is false, and the event comes
        // before the handlers.
        Assert.Equal(["changed 255 True", "listener False"], seen);
        Assert.Equal(false, listener.GetData());

        game.Adapter.RewardedLoads();
        game.Deliver();
        // The second load leaves availability at true, so it adds nothing to the list.
        game.Adapter.RewardedLoads();
        game.Deliver();
        Assert.Equal(["changed 255 True", "listener False", "changed 255 True", "listener True"], seen);
        Assert.True(listener.Available);

        seen.Clear();
        listener.Object.SetActive(false);
        // Availability goes to false and back to true unseen. On enabling, the listener compares
        // with the true it kept, finds no change and stays silent.
        game.Adapter.RewardedDisplays();
        game.Adapter.RewardedLoads();
        game.Deliver();
        listener.Object.SetActive(true);
        Assert.Empty(seen);
        Assert.Equal(typeof(bool), listener.GetDataType());
        Assert.Equal(["default"], listener.BindingFilters);
    }

    [Fact]
    public void A_disabled_listener_hears_no_availability_events()
    {
        using var game = new AdsGame();
        var (listener, seen) = Listening(game);
        listener.Object.SetActive(false);
        seen.Clear();
        game.Adapter.RewardedLoads();
        game.Deliver();
        Assert.Empty(seen);
        // The adapter does have a video by now; the disabled listener still holds its old value.
        Assert.False(listener.Available);
    }

    static (VideoHandler Handler, List<string> Done) Handler(AdsGame game)
    {
        var done = new List<string>();
        var handler = new VideoHandler { adType = Mediation.VideoHandler.Type.Speed, onComplete = () => done.Add("paid") };
        game.World.Add(new SceneObject("video").With(handler));
        return (handler, done);
    }

    [Fact]
    public void A_handler_without_a_video_shows_the_no_ads_alert_and_never_pays()
    {
        using var game = new AdsGame();
        var (handler, done) = Handler(game);
        handler.OnClicked();
        game.Deliver();
        Assert.Equal("showAlertDialog", Assert.Single(game.Device.Calls).Method);
        Assert.DoesNotContain("ShowRewarded", game.Adapter.Calls);
        Assert.Empty(done);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_handler_pays_only_once_its_video_closes_after_the_reward(bool rewarded, int payments)
    {
        using var game = new AdsGame();
        var (handler, done) = Handler(game);
        game.Adapter.RewardedLoads();
        game.Deliver();
        handler.OnClicked();
        Assert.Equal(1, game.Adapter.Count("ShowRewarded"));
        game.Adapter.RewardedDisplays();
        if (rewarded) game.Adapter.RewardedPays();
        game.Deliver();
        // Even with the reward already delivered, the handler waits for the close before it pays.
        Assert.Empty(done);
        game.Adapter.RewardedCloses();
        game.Deliver();
        Assert.Equal(payments, done.Count);
        Assert.Empty(game.Device.Calls);
    }

    [Fact]
    public void A_video_button_takes_the_availability_at_the_moment_it_asks()
    {
        using var game = new AdsGame();
        var button = new VideoButton();
        Assert.False(button.State);
        // No Deliver follows: the button reads the new state at once, without waiting for the
        // availability event.
        game.Adapter.RewardedLoads();
        Assert.True(button.State);
    }
}
