using System.Text.Json.Nodes;
using Mirrowfen.Game.Tests.App;
using Vantric;
using VideoType = Mirrowfen.Game.Mediation.VideoHandler.Type;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class AnalyticsEventTests
{
    /// <summary>
    /// Pairs a report with the exact event names it must produce, in order; an empty array means
    /// nothing is sent. The reports are delegates so that they run inside the test's world, not
    /// while the table is built. Indexes count from zero but names from one, so Index 2 gives
    /// unlock_location_3. Letter case matters as well: the clicked event keeps LevelUp, while
    /// started and shown use levelup.
    /// </summary>
    public static TheoryData<Action, string[]> GameEvents => new()
    {
        { () => Analytics.OnVideoShown(VideoType.LevelUp), ["rewarded_levelup_started", "rewarded_started"] },
        { () => Analytics.OnVideoClicked(VideoType.LevelUp), ["rewarded_LevelUp_clicked", "rewarded_clicked"] },
        { () => Analytics.OnVideoCompleted(VideoType.LevelUp, 3), ["rewarded_levelup_shown", "rewarded_shown"] },
        { () => Analytics.OnInterstitialStarted(), ["interstitial_started"] },
        { () => Analytics.OnLocationCompleted(new LocationData { Index = 0 }), ["complete_location_1"] },
        { () => Analytics.OnLocationUnlocked(new LocationData { Index = 2 }), ["unlock_location_3"] },
        { () => Analytics.OnBuyTimeWrap(0), ["buy_timewarp_1"] },
        { () => Analytics.OnBuySpeedBoost(1), ["buy_speed_boost_2"] },
        { () => Analytics.OnBuyPowerBoost(4), ["buy_power_boost_5"] },
        { () => Analytics.OnAdButtonShown(VideoType.OreDiamond), ["ad_btn_orediamond_shown"] },
        { () => Analytics.OnAdButtonClicked(VideoType.Manager), ["ad_btn_manager_clicked"] },
        { () => Analytics.OnPopupShown("giant"), ["popup_giant_shown"] },
        { Analytics.OnClickInstagram, ["instagram"] },
        { () => Analytics.OnLevelUp(7), ["level_up"] },
        { () => Analytics.OnVideoAttempt(VideoType.Spin), [] },
        { () => Analytics.OnUpgraded(new LocationUpgradable { name = "Pickaxe" }), [] },
    };

    [Theory]
    [MemberData(nameof(GameEvents))]
    public void Each_game_event_reaches_every_service_under_its_name(Action report, string[] names)
    {
        using var world = new AnalyticsWorld();
        report();
        // The four services must agree, and since names are compared as a sequence, an extra,
        // missing or swapped event fails.
        Assert.All(AnalyticsWorld.Services, service => Assert.Equal(names, world.Sent(service)));
    }

    [Fact]
    public void A_game_event_logs_its_raw_argument_then_the_event_it_sends()
    {
        using var world = new AnalyticsWorld();
        // The start has already logged lines; counting them here lets the check below look at the
        // new ones alone.
        var before = world.Lines.Count();

        Analytics.OnLevelUpGemClicked(false);
        // This report is only logged, as name and number, with no LogEvent line after it. The gem
        // click, by contrast, logs its raw False and then an event in which it has become "0".
        Analytics.OnUpgraded(new LocationUpgradable { name = "Pickaxe" });

        Assert.Equal(
            ["<color=green>OnLevelUpGemClicked</color>: False",
                "<color=green>Analytics.LogEvent</color>: (btn_levelup_gem_clicked, , {\"Spent\" : \"0\"})",
                "<color=green>OnUpgraded</color>: Pickaxe => 0"],
            world.Lines.Skip(before));
        Assert.Equal("0", (string?)world.Events("Flurry")[0]["parameters"]!["Spent"]);
    }

    [Fact]
    public void Each_service_takes_what_it_can_of_a_value_and_parameters()
    {
        // German formatting would write 2.5 as "2,5". Expecting "2.5" below proves that the value
        // is turned into text independently of the current culture.
        using var culture = new CultureScope("de-DE");
        using var world = new AnalyticsWorld();
        var data = new Dictionary<string, string> { ["pack"] = "big" };

        // The number takes a different route per service: Facebook and GameAnalytics get it as a
        // number of its own, AppsFlyer and Flurry as a "value" text among the parameters.
        // GameAnalytics gets no parameters at all.
        Analytics.LogEvent("bought", 2.5f, data);
        Analytics.LogEvent("opened", null, new Dictionary<string, string> { ["pack"] = "small" });

        var facebook = world.Events("Facebook")[0];
        Assert.Equal(2.5, (double)facebook["valueToSum"]!);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"pack":"big"}"""), facebook["parameters"]));
        var withValue = JsonNode.Parse("""{"pack":"big","value":"2.5"}""");
        Assert.True(JsonNode.DeepEquals(withValue, world.Events("AppsFlyer")[0]["parameters"]));
        Assert.True(JsonNode.DeepEquals(withValue, world.Events("Flurry")[0]["parameters"]));
        // The "value" entry is written into the caller's own dictionary. The second event passes a
        // fresh one, and with a null value no such entry is added.
        Assert.Equal("2.5", data["value"]);
        var design = world.Events("GameAnalytics")[0];
        Assert.Equal(2.5, (double)design["value"]!);
        Assert.Null(design["parameters"]);

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"pack":"small"}"""), world.Events("AppsFlyer")[1]["parameters"]));
        Assert.Null(world.Events("Facebook")[1]["valueToSum"]);
    }

    [Fact]
    public void A_mask_picks_the_clients_of_the_table_that_hear_an_event()
    {
        using var world = new AnalyticsWorld();
        // The default ad mask covers all four services, while the next mask names two, so "two" is
        // missing from AppsFlyer and GameAnalytics.
        Analytics.LogEvent(Analytics.DefaultAdFlags, "ad");
        Analytics.LogEvent(Analytics.ClientFlags.Flurry | Analytics.ClientFlags.Facebook, "two");
        var before = world.Lines.Count();
        // No client in the table answers to this flag: the event is logged once, without an error,
        // and goes nowhere.
        Analytics.LogEvent(Analytics.ClientFlags.Tenjin, "tenjin only");

        Assert.Equal(["<color=green>Analytics.LogEvent</color>: (tenjin only, , null)"], world.Lines.Skip(before));
        Assert.Equal(["ad", "two"], world.Sent("Facebook"));
        Assert.Equal(["ad"], world.Sent("AppsFlyer"));
        Assert.Equal(["ad", "two"], world.Sent("Flurry"));
        Assert.Equal(["ad"], world.Sent("GameAnalytics"));
    }

    [Fact]
    public void A_client_that_is_not_ready_is_passed_over_with_an_error_and_the_event_is_not_kept_for_it()
    {
        using var world = new AnalyticsWorld(start: false);
        // Facebook must be held before Initialize runs, hence the world opened without a start.
        // The other clients become ready meanwhile.
        world.StandIns.Facebook.HoldInit = true;
        Analytics.Initialize(false, null);

        Analytics.OnLevelUp(2);
        Analytics.LogPurchased(new Product("gem_pack_1", 1.99m, "EUR"));
        // Facebook becomes ready only now. Level 2 and the purchase are lost to it, each leaving
        // one error, and only level 3 arrives, whereas Flurry has both levels.
        world.StandIns.Facebook.FinishInit();
        Analytics.OnLevelUp(3);

        Assert.Equal(["Analytics.LogEvent(level_up). FacebookAnalytics is not ready",
            "Analytics.LogPurchased(). FacebookAnalytics is not ready"], world.Errors);
        Assert.Equal(["3"], world.Events("Facebook").Select(e => (string?)e["parameters"]!["level"]));
        Assert.Equal(["2", "3"], world.Events("Flurry").Select(e => (string?)e["parameters"]!["level"]));
    }

    [Fact]
    public void Only_a_purchase_with_its_store_price_is_reported_and_only_to_the_social_network()
    {
        using var world = new AnalyticsWorld();
        Analytics.LogPurchased(new Product("gem_pack_3", 4.99m, "EUR"));
        // Without a price and currency the purchase is dropped, so a single logPurchase call
        // remains.
        Analytics.LogPurchased(new Product("gem_pack_4", null, null));

        var purchase = Assert.Single(world.Calls, c => (string?)c["call"] == "logPurchase");
        Assert.Equal((4.99m, "EUR"), ((decimal)purchase["amount"]!, (string?)purchase["currency"]));
        var expected = JsonNode.Parse("""{"fb_content_id":"gem_pack_3","fb_content_type":"product","fb_num_items":1}""");
        Assert.True(JsonNode.DeepEquals(expected, purchase["parameters"]));
        // Starting the services writes eight calls and the one purchase makes nine, so no other
        // service was told about it.
        Assert.Equal(9, world.Calls.Count);
    }

    [Fact]
    public void Currencies_go_to_every_client_of_the_mask_as_events_or_as_resource_flows()
    {
        using var world = new AnalyticsWorld();
        // With no mask given, all four clients hear it. Facebook gets the amount twice, as the
        // number 15 to sum and as the text "15" among the parameters.
        Analytics.LogEarnCurrency("gold", 15, "chest", "c1");
        var two = Analytics.ClientFlags.Flurry | Analytics.ClientFlags.GameAnalytics;
        // The mask limits the spending to Flurry and GameAnalytics, so Facebook and AppsFlyer show
        // only the earning.
        Analytics.LogSpendCurrency("diamond", 10, "shop", "s2", two);

        var earned = JsonNode.Parse("""{"source":"chest","id":"c1","amount":"15"}""");
        Assert.Equal(15, (double)world.Events("Facebook")[0]["valueToSum"]!);
        Assert.True(JsonNode.DeepEquals(earned, world.Events("Facebook")[0]["parameters"]));
        Assert.Equal(["Earn gold"], world.Sent("Facebook"));
        Assert.Equal(["Earn gold"], world.Sent("AppsFlyer"));
        Assert.Equal(["Earn gold", "Spend diamond"], world.Sent("Flurry"));
        var flows = world.Calls.Where(c => (string?)c["call"] == "resourceEvent")
            .Select(c => $"{c["flow"]} {c["currency"]} {c["amount"]} {c["itemType"]} {c["itemId"]}");
        Assert.Equal(["Source gold 15 chest c1", "Sink diamond 10 shop s2"], flows);
        // GameAnalytics records currencies as resource flows, Source for earning and Sink for
        // spending, so its list of design events stays empty.
        Assert.Empty(world.Sent("GameAnalytics"));
    }

    [Fact]
    public void Labelled_events_and_consent_are_heard_by_no_client_of_the_table()
    {
        using var world = new AnalyticsWorld();
        var before = world.Calls.Count;
        // The overload with a label is written to the log but makes no service call, and neither
        // does granting or revoking consent.
        Analytics.LogEvent(Analytics.ClientFlags.All, "menu", "settings");
        Analytics.GrantGdpr();
        Analytics.RevokeGdpr();
        Assert.Equal(before, world.Calls.Count);
        Assert.Contains("<color=green>Analytics.LogEvent</color>: (menu, settings)", world.Lines);
    }

    [Fact]
    public void Unlocking_a_location_reports_it_the_first_time_only()
    {
        using var world = new AnalyticsWorld();
        var location = new LocationData { Index = 1 };
        location.Unlock();
        // The second unlock sends nothing, so the list holds one event, numbered 2 for Index 1.
        location.Unlock();
        Assert.Equal(["unlock_location_2"], world.Sent("GameAnalytics"));
    }

    /// <summary>
    /// Price and currency may be null, which stands for a purchase whose store price is not known.
    /// </summary>
    sealed record Product(string Id, decimal? LocalizedPrice, string? IsoCurrencyCode) : IPurchasedProduct;
}
