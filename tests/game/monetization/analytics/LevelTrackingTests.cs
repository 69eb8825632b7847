using System.Text.Json.Nodes;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class LevelTrackingTests
{
    [Fact]
    public void A_tracked_level_is_sent_with_its_id_and_a_start_over_another_is_marked_red()
    {
        using var world = new AnalyticsWorld();
        Analytics.OnLevelStarted("cave");
        // The caller's own parameters are kept and the level id is added after them, hence
        // {"try":"2","level":"mine"} below.
        Analytics.OnLevelStarted(new Level("mine", "surface", null, null), new Dictionary<string, string> { ["try"] = "2" });
        Analytics.OnLevelPassed("cave");
        // An empty id sends nothing: four calls are made here, but only three events are expected.
        Analytics.OnLevelFailed("");

        Assert.Equal(["Level Started", "Level Started", "Level Achieved"], world.Sent("Flurry"));
        var parameters = world.Events("Flurry").Select(e => e["parameters"]!.ToJsonString());
        Assert.Equal(["""{"level":"cave"}""", """{"try":"2","level":"mine"}""", """{"level":"cave","value":"0"}"""],
            parameters);
        Assert.Equal(0, (double)world.Events("GameAnalytics")[2]["value"]!);
        Assert.Contains("<color=red>Analytics.OnLevelStarted</color>: Currently tracking cave, while mine starts", world.Lines);
        Assert.Contains("<color=red>Analytics.OnLevelPassed</color>: Currently Tracking mine, while passed cave", world.Lines);
        // Only the start of "mine" passes an object that is also an IProgress; the levels given as
        // plain strings produce no progression call.
        var progress = Assert.Single(world.Calls, c => (string?)c["call"] == "progressionEvent");
        Assert.Equal("Start", (string?)progress["status"]);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void With_the_timer_on_a_passed_level_is_sent_with_the_real_seconds_it_was_tracked()
    {
        using var world = new AnalyticsWorld(start: false);
        world.World.Scenes.Active.Add(new SceneObject("Executor").With(new Executor()));
        Analytics.Initialize(true, null);

        Analytics.OnLevelStarted("cave");
        // Scale 0 stops scaled game time, so a timer that followed it would report 0 instead of
        // the real time.
        world.World.Time.Scale = 0;
        // 210 steps of 1/60 second make 3.5 seconds, yet the value sent is 3: the unfinished
        // second is not counted.
        for (var i = 0; i < 210; i++) world.World.Step(1.0 / 60);
        Analytics.OnLevelPassed("cave");

        Assert.Equal(3, (double)world.Events("GameAnalytics").Last()["value"]!, 3);
    }

    /// <summary>
    /// Each row gives three parts, a score and the expected call as JSON; a null in the last place
    /// means that no call may be made, as when the first part is missing.
    /// </summary>
    public static TheoryData<string?, string?, string?, int?, string?> Progressions => new()
    {
        { "mine", "shaft", null, 42, """{"status":"Complete","parts":["mine","shaft"],"score":42}""" },
        { "mine", "shaft", "seam", null, """{"status":"Complete","parts":["mine","shaft","seam"],"score":null}""" },
        { "mine", null, null, null, """{"status":"Complete","parts":["mine"],"score":null}""" },
        { null, null, null, 7, null },
    };

    [Theory]
    [MemberData(nameof(Progressions))]
    public void A_progression_sends_the_parts_up_to_the_deepest_one_present(string? first, string? second, string? third,
        int? score, string? sent)
    {
        using var world = new AnalyticsWorld();
        new GAAnalytics().LogProgress(Analytics.ProgressStatus.Complete, new Level("", first, second, third), score);
        // A null progress must send nothing in any row. If it did send, Assert.Single would find
        // two events below, or Assert.Empty would find one.
        new GAAnalytics().LogProgress(Analytics.ProgressStatus.Complete, null, score);

        var events = world.Calls.Where(c => (string?)c["call"] == "progressionEvent").ToList();
        if (sent is null)
        {
            Assert.Empty(events);
            return;
        }
        var progress = Assert.Single(events);
        // These keys are not part of the expected JSON, so they are removed before the whole
        // object is compared.
        foreach (var key in new[] { "time", "service", "call" }) progress.Remove(key);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sent), progress), progress.ToJsonString());
    }

    [Fact]
    public void A_name_for_the_web_service_has_underscores_for_blanks_and_no_capitals() =>
        Assert.Equal("level_started", FirebaseAnalytics.Firebasify("Level Started"));

    /// <summary>
    /// Being both ILevel and IProgress, one record can be given to OnLevelStarted as a level and to
    /// LogProgress as a progress.
    /// </summary>
    sealed record Level(string AnalyticsID, string? Progress01, string? Progress02, string? Progress03)
        : Analytics.ILevel, Analytics.IProgress;
}
