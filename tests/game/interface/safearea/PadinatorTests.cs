/*
 * Checks how a Padinator shifts elements by its pads, when a pad's conditions hold, and how the
 * screen's shape and safe area decide those conditions. Tests place elements in a WidgetScene,
 * step it, and compare anchored positions or offsets in canvas units. FullHeight and BottomBar
 * build the two layouts that the inset test compares. xUnit makes a new instance for each test
 * case, so each has its own scene, which Dispose ends.
 */
using Mirrowfen.Game.Tests.Interface.Widgets;
using Vantric;
using static Mirrowfen.Game.Padinator;

namespace Mirrowfen.Game.Tests.Interface.SafeArea;

public sealed class PadinatorTests : IDisposable
{
    readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    static ConditionInfo Named(string name, bool negate = false) => new() { propertyName = name, negate = negate };

    static Pad Inset(float top, float bottom, params ConditionInfo[] conditions) =>
        new() { top = top, bottom = bottom, conditions = conditions };

    /// <summary>A panel over the canvas's whole height, 20 units in from each edge.</summary>
    SceneObject FullHeight(params Pad[] pads)
    {
        var panel = scene.Add("Panel", Vector2.Zero, Vector2.Zero);
        panel.Rect.Stretch(20, 20, 20, 20);
        panel.Add(new Padinator { pads = [.. pads] });
        scene.Step();
        return panel;
    }

    /// <summary>A bar of 300 units anchored at the middle of the bottom edge, 10 units up.</summary>
    SceneObject BottomBar(params Pad[] pads)
    {
        var bar = scene.Add("Bar", new Vector2(0, 10), new Vector2(1080, 300));
        // With anchors and pivot at one point, the Y of AnchoredPosition is the gap below the bar,
        // whatever its height.
        bar.Rect.AnchorMin = bar.Rect.AnchorMax = bar.Rect.Pivot = new Vector2(0.5f, 0);
        bar.Add(new Padinator { pads = [.. pads] });
        scene.Step();
        return bar;
    }

    void CoverEdges() => scene.World.Screen.SetSafeArea(new Rect(0, 30, 540, 900));

    [Fact]
    public void The_default_pad_leaves_a_panel_alone_on_a_whole_window_and_lifts_it_over_a_covered_bottom()
    {
        var bar = scene.Add("Bar", new Vector2(0, 10), new Vector2(1080, 300));
        bar.Rect.AnchorMin = bar.Rect.AnchorMax = bar.Rect.Pivot = new Vector2(0.5f, 0);
        bar.Add(new Padinator());
        scene.Step();
        Assert.False(Device.iPhoneX);
        Assert.Equal(new Vector2(0, 10), bar.Rect.AnchoredPosition);

        // A change of the safe area is a change of the screen: the panel follows it, and goes back once it is whole.
        CoverEdges();
        // The flag follows the safe area rather than a device model: it was false on the whole
        // window a moment ago.
        Assert.True(Device.iPhoneX);
        // The default pad adds 85 to the authored 10. No Step came between, so the move happens
        // within the SetSafeArea call.
        Assert.Equal(new Vector2(0, 95), bar.Rect.AnchoredPosition);
        // A resize must not lift the bar a second time: adding 85 to the current position would
        // give 180.
        scene.World.Screen.Resize(600, 1000, 1);
        Assert.Equal(new Vector2(0, 95), bar.Rect.AnchoredPosition);
        scene.World.Screen.SetSafeArea(null);
        Assert.Equal(new Vector2(0, 10), bar.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_full_height_panel_comes_in_at_each_edge_and_a_bottom_bar_moves_by_the_difference_however_often_applied()
    {
        CoverEdges();
        var pad = Inset(40, 100, Named(nameof(Conditions.iPhoneX)));
        var panel = FullHeight(pad);
        var bar = BottomBar(pad);

        // The bottom offset is the authored 20 plus the pad's 100.
        Assert.Equal(new Vector2(20, 120), panel.Rect.OffsetMin);
        // OffsetMax is measured from the upper right corner, so coming down makes it more
        // negative: -20 - 40 = -60.
        Assert.Equal(new Vector2(-20, -60), panel.Rect.OffsetMax);
        // A bar of fixed height cannot come in at two edges, so it rises by bottom less top: 10 +
        // 100 - 40 = 70.
        Assert.Equal(new Vector2(0, 70), bar.Rect.AnchoredPosition);

        // Each further application has to start from the authored layout, not the current one.
        // Adding twice would put the panel's bottom at 220 and the bar at 130.
        panel.Get<Padinator>()!.Apply();
        panel.Get<Padinator>()!.ApplyNewResolution();
        bar.Get<Padinator>()!.Apply();
        Assert.Equal(new Vector2(20, 120), panel.Rect.OffsetMin);
        Assert.Equal(new Vector2(-20, -60), panel.Rect.OffsetMax);
        Assert.Equal(new Vector2(0, 70), bar.Rect.AnchoredPosition);

        // Restore needs the layout from before the first application, which the rect itself no
        // longer holds.
        panel.Get<Padinator>()!.Restore();
        bar.Get<Padinator>()!.Restore();
        Assert.Equal(new Vector2(20, 20), panel.Rect.OffsetMin);
        Assert.Equal(new Vector2(-20, -20), panel.Rect.OffsetMax);
        Assert.Equal(new Vector2(0, 10), bar.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_bar_stretched_along_the_top_keeps_its_height_and_moves_down_by_the_top_inset_less_the_bottom()
    {
        var bar = scene.Add("Header", Vector2.Zero, Vector2.Zero);
        bar.Rect.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = bar.Rect.Pivot = Vector2.One;
        bar.Rect.SizeDelta = new Vector2(0, 260);
        var tabletOnly = Inset(500, 0, Named(nameof(Conditions.AspectBasedTablet)));
        // The first two pads have no conditions, so both apply and add up. The third asks for a
        // tablet's shape, which this screen lacks.
        bar.Add(new Padinator { pads = [Inset(85, 0), Inset(0, 15), tabletOnly] });
        scene.Step();
        // 85 down and 15 up make -70; with the tablet pad's 500 it would be -570.
        Assert.Equal(new Vector2(0, -70), bar.Rect.AnchoredPosition);
        // Both vertical anchors are at 1, so the Y of SizeDelta is the bar's full height. Insets
        // applied to its two edges separately would change it.
        Assert.Equal(new Vector2(0, 260), bar.Rect.SizeDelta);
    }

    /// <summary>
    /// An empty list applies, and unknown names are skipped, so a list of nothing else counts as
    /// empty. The known conditions must all hold: the screen is whole here, so iPhoneX is false and
    /// refuses the second row with an unknown name, while its negation lets the pad through.
    /// </summary>
    public static TheoryData<ConditionInfo[], bool> Pads => new()
    {
        { [], true },
        { [Named("NoSuchCondition")], true },
        { [Named("NoSuchCondition"), Named(nameof(Conditions.iPhoneX))], false },
        { [Named(nameof(Conditions.iPhoneX), negate: true)], true },
        { [Named(nameof(Conditions.Android)), Named(nameof(Conditions.iOS))], false },
        { [Named(nameof(Conditions.BannerAds))], true },
        { [Named(nameof(Conditions.BannerAds), negate: true)], false },
    };

    [Theory]
    [MemberData(nameof(Pads))]
    public void A_pad_applies_when_all_its_known_conditions_hold(ConditionInfo[] conditions, bool applies) =>
        Assert.Equal(applies, Inset(0, 10, conditions).Accept());

    [Fact]
    public void A_pad_for_a_game_without_advertisements_applies_once_they_are_bought_away()
    {
        var pad = Inset(0, 10, Named(nameof(Conditions.BannerAds), negate: true));
        Assert.False(pad.Accept());
        // The key joins IAP_BOUGHT_KEY and the product's id. Once it is set BannerAds turns false
        // and its negation holds. The same pad changes its answer, so conditions are read at each
        // Accept and not when the pad is made.
        Settings.PrefsSetBool(Store.IAP_BOUGHT_KEY + ProductIDs.GemPack2, true);
        Assert.True(pad.Accept());
    }

    /// <summary>
    /// What counts is the long side over the short one: 2048/1536 is about 1.33, a tablet either
    /// way round; 2340/1080 is about 2.17, a long phone; 1920/1080 is about 1.78, neither.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, true, false)]
    [InlineData(1080, 2340, false, true)]
    [InlineData(1080, 1920, false, false)]
    [InlineData(2048, 1536, true, false)]
    public void The_screens_shape_tells_a_tablet_from_a_long_phone(int width, int height, bool tablet, bool longDevice)
    {
        scene.World.Screen.Resize(width, height, 1);
        Assert.Equal(tablet, Conditions.AspectBasedTablet);
        Assert.Equal(longDevice, Conditions.LongDevice);
    }

    [Fact]
    public void Conditions_and_pads_read_as_words()
    {
        Assert.Equal(
            [nameof(Conditions.Android), nameof(Conditions.iOS), nameof(Conditions.iPhoneX), nameof(Conditions.Tablet),
                nameof(Conditions.AspectBasedTablet), nameof(Conditions.LongDevice), nameof(Conditions.BannerAds)],
            Conditions.Names);
        var pad = Inset(0, 0, Named(nameof(Conditions.iPhoneX)), Named(nameof(Conditions.Tablet), negate: true),
            Named(nameof(Conditions.BannerAds)), Named(nameof(Conditions.BannerAds), negate: true));
        // The wording depends on the condition: BannerAds takes Has, and Not Has when negated,
        // while a negated Tablet takes a bare Not.
        Assert.Equal("Is iPhoneX && Not Tablet && Has BannerAds && Not Has BannerAds", pad.ToString());
    }

    [Fact]
    public void A_device_handler_hands_its_condition_to_its_event_and_the_notch_mock_up_hides_itself()
    {
        var heard = new List<bool>();
        var handler = new DeviceHandler { condition = Named(nameof(Conditions.iPhoneX), negate: true), action = new BoolEvent() };
        handler.action.handlers.Add(heard.Add);
        scene.Add("Handler", Vector2.Zero, new Vector2(10, 10), null, handler);
        var mock = scene.Add("Notch", Vector2.Zero, new Vector2(10, 10), null, new iPhoneX());
        scene.Step();
        // The condition is negated and the screen is whole, so the event carries true. The single
        // entry also shows that it was raised just once.
        Assert.Equal([true], heard);
        Assert.False(mock.ActiveSelf);
    }
}
