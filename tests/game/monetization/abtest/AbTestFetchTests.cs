/*
 * Tests how the A/B test controller fetches its settings document, enrols the user and keeps the
 * result. Each test runs an AbTestWorld, in most cases pointed at a loopback web server whose
 * body, status and silence it controls, and then reads the controller's state, effective
 * configuration, stored preferences and log. A good document moves a new user to InPanel or
 * NotEnrolled, and a later one without the panel moves an enrolled user to PanelRemoved. A failed
 * fetch answers false and must leave the stored document and the state as they were.
 */
using System.Diagnostics;
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.PelmAbTestController;

namespace Mirrowfen.Game.Tests.Monetization.AbTest;

public sealed class AbTestFetchTests
{
    /// <summary>
    /// Panel B raises offline_earnings_cash from the default 1.5 to 3, so that value tells which
    /// set is in force. first_levels is a number written as a string, which the reader must accept.
    /// </summary>
    const string Document = """
        {
          "DefaultValues": { "offline_earnings_cash": 1.5, "first_levels": "7", "rewarded_xp": false },
          "ab_test_users": 100,
          "ABTests": [ { "id": "B", "values": { "offline_earnings_cash": 3, "id": "B" } } ]
        }
        """;

    /// <summary>
    /// Valid, with the same default of 1.5 but no panel: a new user finds no test to join, and a
    /// user enrolled in B finds the panel gone.
    /// </summary>
    const string NoPanels = """{ "DefaultValues": { "offline_earnings_cash": 1.5 }, "ABTests": [] }""";

    [Fact]
    public void A_fetched_document_enrols_the_user_in_a_panel_that_survives_a_restart()
    {
        // German writes decimals with a comma, so parsing, storing and reloading the document must
        // not depend on the current culture.
        using var culture = new CultureScope("de-DE");
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Body = Document };
        using var game = new AbTestWorld();
        game.Enable(server.Address);

        Assert.True(game.Fetch());
        // The values below must come from the cache: the server has counted a single connection by
        // the end, so the restart fetched nothing.
        game.Restart();

        var config = game.Controller.EffectiveConfiguration;
        Assert.Contains("PelmAbTestController: Cached settings loaded. State=InPanel, PanelID=B", game.Lines);
        // The configuration is layered: 3 comes from the panel, 7 and false from the document's
        // defaults, and 120 is built in because the document does not mention it.
        Assert.Equal(("AB Test B", "B", 3f, 7, false, 120f), (config.Name, config.ID, config.OfflineGoldMultiplier,
            config.FirstLevels, config.HasRewardedXp, config.OfflineMaxDuration));
        Assert.Equal("B", game.Controller.LastPanelID);
        Assert.Equal(TimeUtils.CurrentSeconds, game.Controller.EnrolledTime);
        Assert.Equal(1, server.Connections);
    }

    [Fact]
    public void A_panel_gone_from_a_later_document_leaves_the_user_on_its_defaults_for_good()
    {
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Body = Document };
        using var game = new AbTestWorld();
        game.Enable(server.Address);
        Assert.True(game.Fetch());

        server.Body = NoPanels;
        Assert.True(game.Fetch());
        var controller = game.Controller;
        // PanelID is cleared while LastPanelID still names B, so the former panel remains known
        // after the user has left it.
        Assert.Equal((UserABState.PanelRemoved, null, "B"), (controller.State, controller.PanelID, controller.LastPanelID));
        Assert.Contains("Panel B removed from settings. Fallback to default", game.Lines);

        server.Body = Document;
        // Panel B is listed again, but removal is final: the user is not taken back and keeps the
        // default 1.5, not the panel's 3.
        Assert.True(game.Fetch());
        Assert.Equal(UserABState.PanelRemoved, game.Controller.State);
        Assert.Contains("Do nothing because user state is (PanelRemoved)", game.Lines);
        Assert.Equal(1.5f, game.Controller.EffectiveConfiguration.OfflineGoldMultiplier);
    }

    [Theory]
    [InlineData(Document, 0, "User NOT enrolled")]
    [InlineData(NoPanels, 100, "No AB test")]
    public void A_user_left_out_of_the_tests_stays_out_and_plays_the_document_defaults(string document, int users, string line)
    {
        // Only Document contains this key. NoPanels passes through unchanged, so its user count
        // has no effect and the missing panels decide.
        var body = document.Replace("\"ab_test_users\": 100", $"\"ab_test_users\": {users}", StringComparison.Ordinal);
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Body = body };
        using var game = new AbTestWorld();
        game.Enable(server.Address);

        Assert.True(game.Fetch());

        Assert.Contains(line, game.Lines);
        Assert.Equal(UserABState.NotEnrolled, game.Controller.State);
        var config = game.Controller.EffectiveConfiguration;
        // 1.5 comes from the document, while the bonus of 2 is built in, as the document does not
        // set it.
        Assert.Equal(("Default", 1.5f, 2f), (config.Name, config.OfflineGoldMultiplier, config.BonusXpMultiplier));
    }

    /// <summary>
    /// Each row holds status, silence, body and expected error. The first three are answered with
    /// 200 but have unusable bodies: broken syntax, ABTests as an object where a list belongs, and
    /// no DefaultValues. The error statuses carry NoPanels, a valid document that would move the
    /// user to PanelRemoved if it were accepted in spite of the status.
    /// </summary>
    public static TheoryData<int, bool, string, string> Failures => new()
    {
        { 200, false, "{ not json", "PelmAbTestController: Invalid JSON" },
        { 200, false, """{ "DefaultValues": {}, "ABTests": {} }""", "PelmAbTestController: Invalid JSON" },
        { 200, false, """{ "ABTests": [] }""", "PelmAbTestController: Invalid JSON" },
        { 500, false, NoPanels, "with error HTTP 500" },
        { 404, false, NoPanels, "with error HTTP 404" },
        { 200, true, NoPanels, "with error no answer within 0.3 s" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_fetch_keeps_the_last_good_document_and_the_enrolment(int status, bool silent, string body, string error)
    {
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Body = Document };
        using var game = new AbTestWorld();
        // The short timeout keeps the silent row quick, and its 0.3 is the figure in that row's
        // expected message.
        game.Enable(server.Address, timeout: 0.3);
        Assert.True(game.Fetch());
        // Taken after the good fetch, so the comparison below shows whether the failed one touched
        // the stored text.
        var kept = game.World.Preferences.GetString(JsonKey);
        (server.Status, server.Silent, server.Body) = (status, silent, body);

        var watch = Stopwatch.StartNew();
        Assert.False(game.Fetch());

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(3));
        Assert.Contains(game.Errors, e => e.Contains(error, StringComparison.Ordinal));
        Assert.Equal(kept, game.World.Preferences.GetString(JsonKey));
        var config = game.Controller.EffectiveConfiguration;
        Assert.Equal((UserABState.InPanel, 3f), (game.Controller.State, config.OfflineGoldMultiplier));
        Assert.False(game.Controller.IsFetching);
    }

    [Fact]
    public void A_failed_first_fetch_leaves_the_built_in_configuration()
    {
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Status = 503 };
        using var game = new AbTestWorld();
        game.Enable(server.Address);

        Assert.False(game.Fetch());

        Assert.Contains("PelmAbTestController: Failed to fetch JSON", game.Errors);
        Assert.Equal((UserABState.New, "Default", 120f), (game.Controller.State,
            game.Controller.EffectiveConfiguration.Name, game.Controller.EffectiveConfiguration.OfflineMaxDuration));
        // Nothing may be stored after a failure, or the next start would find a cached document
        // that was never received.
        Assert.False(game.World.Preferences.HasKey(JsonKey));
    }

    [Fact]
    public void A_second_fetch_while_one_runs_is_refused_at_once()
    {
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Silent = true };
        using var game = new AbTestWorld();
        game.Enable(server.Address, timeout: 0.3);
        bool? first = null, second = null;

        game.Controller.Fetch(a => first = a);
        game.Controller.Fetch(a => second = a);

        // No frame has been stepped since the calls, so the refusal must reach the callback before
        // Fetch returns, while the first request is still waiting.
        Assert.Equal(false, second);
        Assert.Null(first);
        Assert.Contains("PelmAbTestController: A fetch is in progress. Please wait...", game.Errors);
        // The first fetch must still end by its own timeout; the refused one may neither cancel it
        // nor swallow its callback.
        Assert.False(game.Await(() => first));
    }

    [Fact]
    public void A_default_game_and_a_switched_off_client_open_no_connection()
    {
        using var server = new LoopbackServer("/config.json") { ContentType = "application/json", Body = Document };
        using var game = new AbTestWorld();
        Assert.Equal((false, null), (AbTestSettings.Current.Enabled, AbTestSettings.Current.Address));
        Assert.False(game.Fetch());

        // Only the address is given and Enabled keeps its default of false, so an address alone
        // must not switch the client on.
        AbTestSettings.Current = new AbTestSettings { Address = server.Address };
        Assert.False(game.Fetch());
        game.Restart();
        // Half a second of game time and some real time give a request started by the restart the
        // chance to reach the server; without them a count of 0 would prove little.
        for (var i = 0; i < 30; i++)
        {
            game.World.Step(1.0 / 60);
            Thread.Sleep(2);
        }

        Assert.Equal(0, server.Connections);
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("Fetching", StringComparison.Ordinal));
        Assert.Equal(UserABState.New, game.Controller.State);
    }

    /// <summary>
    /// A missing address and one with another scheme must both end as an ordinary failed fetch.
    /// IsFetching has to be false afterwards, or later fetches would be refused as already running.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ftp://127.0.0.1/config.json")]
    public void A_client_switched_on_without_a_web_address_fails_plainly(string? address)
    {
        using var game = new AbTestWorld();
        game.Enable(address is null ? null : new Uri(address));

        Assert.False(game.Fetch());

        Assert.Contains(game.Errors, e => e.Contains("no http or https address is set", StringComparison.Ordinal));
        Assert.False(game.Controller.IsFetching);
    }
}
