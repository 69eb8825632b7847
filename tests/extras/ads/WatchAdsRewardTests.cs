/*
 * Clicks through a rewarded-video prompt in a simulated scene, with a scripted ad network and a
 * recording device plugged into the static mediation facade and bridge. Each test builds its own
 * Stage, which replaces those static settings and wires the reward, the prompt and its two buttons
 * together. The test then clicks, plays the scene on and checks what the network was asked to
 * show, whether the prompt is still active and how often the reward's callback has paid.
 */
using Mirrowfen.Content;
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Ads;

public sealed class WatchAdsRewardTests
{
    sealed class Stage : IDisposable
    {
        public Stage()
        {
            Scene = new WidgetScene();
            Scene.World.Assets.AddSource(new JsonAssetSource());
            Executors.Place();
            AndroidBridge.Current = Device;
            // Set before Initialize, so that this stage's network is already in place when the
            // facade starts.
            Mediation.LiveAdapter = () => Network;
            Mediation.Initialize();
            Reward = new WatchAdsReward { videoType = Mediation.VideoHandler.Type.Gold, onRewarded = () => Paid++ };
            var screen = Scene.Add("Screen", Vector2.Zero, new Vector2(540, 960), null, Reward);
            var holder = Scene.Add("Prompt", Vector2.Zero, new Vector2(540, 600), screen);
            // The prompt is filled while inactive and switched on only once Group and its buttons
            // are set, so that enabling it meets a complete prompt.
            holder.SetActive(false);
            // Group is still null here; the lambda reads it only when the button is clicked.
            Watch = Scene.AddButton("Watch", new Vector2(0, 100), holder, () => Group!.OnWatchAdsPressed());
            Decline = Scene.AddButton("No thanks", new Vector2(0, -150), holder, () => Group!.OnNoThanksPressed());
            Group = holder.Add(new WatchAdsGroup
            {
                watchAdsBtn = Watch,
                noThanksBtn = Decline,
                autoSend = true,
                noThanksDelay = 0,
            });
            holder.SetActive(true);
            Scene.Step();
        }

        public WidgetScene Scene { get; }

        public VideoNetwork Network { get; } = new();

        public HeardDevice Device { get; } = new();

        public WatchAdsReward Reward { get; }

        public WatchAdsGroup Group { get; }

        public SceneObject Watch { get; }

        public SceneObject Decline { get; }

        public int Paid { get; private set; }

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Watching_asks_the_facade_for_a_video_hides_the_prompt_and_pays_only_a_video_watched_to_its_end(bool toTheEnd,
        int paid)
    {
        using var stage = new Stage();
        stage.Network.Loads();

        stage.Scene.Click(stage.Watch);
        stage.Scene.Play(0.5);
        Assert.Equal(1, stage.Network.Shown);
        Assert.False(stage.Group.Object.ActiveSelf);

        // The prompt is hidden by now in both cases, so only this outcome decides between one
        // payment and none.
        stage.Network.Plays(toTheEnd);
        stage.Scene.Play(0.5);
        Assert.Equal(paid, stage.Paid);
    }

    [Fact]
    public void Without_a_video_the_prompt_stays_and_a_refusal_then_hides_it()
    {
        using var stage = new Stage();
        var declined = false;
        stage.Reward.onDeclined = () => declined = true;

        stage.Scene.Click(stage.Watch);
        stage.Scene.Play(0.5);
        Assert.Equal(0, stage.Network.Shown);
        Assert.Equal(["showAlertDialog"], stage.Device.Methods);
        Assert.True(stage.Group.Object.ActiveSelf);

        stage.Scene.Click(stage.Decline);
        stage.Scene.Play(0.5);
        Assert.False(stage.Group.Object.ActiveSelf);
        Assert.True(declined);
        Assert.Equal(0, stage.Paid);
    }
}
