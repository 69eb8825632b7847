using Mirrowfen.Game.Tests.Interface.Spin;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class FairyPlayTests
{
    public static TheoryData<VideoEnd> Ends() => [.. VideoScript.Ends];

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_fairys_popup_pays_its_gold_once_after_a_watched_video_and_otherwise_as_the_video_went(VideoEnd end)
    {
        using var stage = new SpinStage();
        var game = stage.Game;
        stage.Adapter.RewardedLoads();
        var popup = TapFairy(stage);
        Assert.True(popup.IsGold);
        var bonus = popup.Bonus.Value;

        stage.Adapter.Prepare(game, end);
        var gold = Settings.Gold.Value;
        Pointer.Click(game.World, popup.Object.Find("Claim")!);
        stage.Adapter.End(game, end);
        var alerts = game.CloseAlerts();
        // The coins land on the header within two seconds.
        game.Step(2.5);

        // The workers dig on meanwhile, for a few coins: well under the bonus, which is a minute and a half of income or
        // a share of the upgrade prices.
        var paid = end == VideoEnd.Watched ? bonus : 0;
        Assert.InRange(Settings.Gold.Value - gold, paid, paid + bonus / 2);
        if (end == VideoEnd.NothingLoaded)
        {
            Assert.Equal(GlobalConfig.Instance.noAdsTitle, Assert.Single(alerts).Title);
            Assert.Same(popup, stage.Container.Current);
            Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
            return;
        }
        Assert.Empty(alerts);
        Assert.Null(stage.Container.Current);
        if (end != VideoEnd.Watched) return;
        gold = Settings.Gold.Value;
        stage.Adapter.Stray(game);
        game.Step(2.5);
        Assert.InRange(Settings.Gold.Value - gold, 0, bonus / 2);
    }

    /// <summary>Waits for the fairy and taps her once she floats over the site in the middle of the screen.</summary>
    internal static FairyPopup TapFairy(SpinStage stage)
    {
        var game = stage.Game;
        var fly = game.World.Scenes.FindFirst<FlyContainer>()!;
        Assert.True(game.PlayUntil(() => fly.showing, 100), "no fairy came");
        var screen = game.World.Screen.Size;
        Vector2 Pixel()
        {
            var p = fly.cam!.WorldToScreenPoint(fly.Transform.Position);
            return new Vector2(p.X, p.Y);
        }
        Assert.True(game.PlayUntil(() => Math.Abs(Pixel().Y - screen.Y / 2) < screen.Y / 10, 30), "the fairy stayed away");
        Pointer.Click(game.World, Pixel());
        game.Step(0.5);
        return Assert.IsType<FairyPopup>(stage.Container.Current);
    }
}
