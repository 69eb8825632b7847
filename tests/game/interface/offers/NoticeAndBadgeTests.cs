/*
 * Checks the small views that tell the player about a boost: two badges that colour and write its
 * factor, and the notice popup that counts it down. Badges are shown directly with a known
 * palette. Notices go through the popup controller on an OfferStage, where the boost itself and
 * the time passed in the notice data are set separately.
 */
namespace Mirrowfen.Game.Tests.Interface.Offers;

public sealed class NoticeAndBadgeTests
{
    static readonly Color[] Palette = [Color.Hex("#ff0000"), Color.Hex("#00ff00"), Color.Hex("#0000ff")];

    /// <summary>
    /// The palette entry is the factor minus two, held within the three colours: 9 gives 7 and
    /// takes the last, 1 gives -1 and takes the first. The label keeps the real factor.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "x2")]
    [InlineData(3, 1, "x3")]
    [InlineData(4, 2, "x4")]
    [InlineData(9, 2, "x9")]
    [InlineData(1, 0, "x1")]
    public void A_badge_takes_the_colour_of_its_factor_from_two_upward_and_writes_the_factor(int factor, int entry,
        string label)
    {
        using var stage = new OfferStage();
        var (image, text) = (new Image(), new Text());
        var badge = new PowerupIconColor { image = image, text = text, outLine = text, colors = [.. Palette] };
        var booster = new BoostSpeedIconView { image = new Image(), text = new Text() };
        // The booster view is given no colours of its own, so the shared configuration must hold
        // the palette before it is shown.
        GameConfig.Instance.powerColors = [.. Palette];
        stage.World.Scenes.Active.Add(new SceneObject("Badges", rect: true).With(image, text, badge, booster));

        badge.Show(factor);
        booster.Show(factor);

        Assert.Equal((Palette[entry], Palette[entry], label), (image.Color, text.OutlineColor, text.Content));
        // The badge colours the text's outline, whereas the booster view colours the text itself.
        Assert.Equal((Palette[entry], Palette[entry], label), (booster.image.Color, booster.text.Color, booster.text.Content));
    }

    [Theory]
    [InlineData(NoticeType.Booster, "SPEED BOOST\nACTIVATED")]
    [InlineData(NoticeType.Strength, "STRENGTH BOOST\nACTIVATED")]
    public void A_notice_shows_its_boost_and_counts_it_down_over_the_open_popup_until_it_ends(NoticeType type,
        string description)
    {
        using var stage = new OfferStage();
        var notices = new NoticeStage(stage);
        var boost = type == NoticeType.Strength ? OfferStage.Strength : OfferStage.Speed;
        boost.Activate(3, 3);

        // The notice is given 3.7 s although the boost lasts 3, which tells the two apart: after
        // 0.2 s the popup reads 00:03 from the 3.5 s left of its own time, where the boost has
        // only 2.8 s.
        notices.Controller.ShowPowerNoticePopup(new NoticeData(type, 3.7f));
        stage.Play(0.2);
        Assert.True(notices.Open);
        Assert.Equal(description, notices.Notice.description!.Content);
        var (shown, hidden) = type == NoticeType.Strength
            ? (notices.Notice.strengthIcon!, notices.Notice.boosterIcon!)
            : (notices.Notice.boosterIcon!, notices.Notice.strengthIcon!);
        Assert.Equal((true, false, "x3"), (shown.Object.ActiveSelf, hidden.Object.ActiveSelf, shown.factorView!.Content));
        Assert.Equal("00:03", notices.Notice.remain!.Content);
        stage.Play(1);
        Assert.Equal("00:02", notices.Notice.remain.Content);

        // By now 4.2 s have passed, beyond both the boost's time and the notice's.
        stage.Play(3);
        Assert.False(notices.Open);
    }

    [Fact]
    public void A_notice_for_a_boost_that_has_already_ended_closes_at_once()
    {
        using var stage = new OfferStage();
        var notices = new NoticeStage(stage);
        // No boost was activated here, so the popup must be gone after half a second despite the 2
        // s in its data.
        notices.Controller.ShowPowerNoticePopup(new NoticeData(NoticeType.Booster, 2));
        stage.Play(0.5);
        Assert.False(notices.Open);
        Assert.Null(notices.Controller.Container.Current);
    }
}
