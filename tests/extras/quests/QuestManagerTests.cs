/*
 * Runs the static QuestManager against a FolderWorld, with one test-class instance per case.
 * Install places a QuestResources asset in the world and points the manager's callbacks at this
 * instance's lists; Init or FillActiveQuests then fills QuestStorage.activeQuests, which the tests
 * read through Active. Install therefore has to come before either call. Because the quest list
 * and callbacks are static, Dispose ends the world after each case.
 */
using OrvanExtra;
using static OrvanExtra.QuestTracking;

namespace Mirrowfen.Extras.Tests;

public sealed class QuestManagerTests : IDisposable
{
    readonly FolderWorld world = new();
    readonly List<(Quest Quest, bool JustCreated)> started = [];
    readonly List<Quest> completed = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Turns each requirement into one tier with ten times that reward, so 10 and 20 give tiers 0
    /// (10 for 100) and 1 (20 for 200). The only event it listens to is PeelCM, whatever the id
    /// says, so even a blueprint called "level" moves on peeling.
    /// </summary>
    static QuestBlueprint Blueprint(string id, TrackType type, params float[] requirements) => new()
    {
        id = id,
        title = "Peel {<req>} cm for {<rew>}",
        paramList = requirements.Select(r => new QuestParams { requirement = r, reward = r * 10 }).ToList(),
        events = [new QuestEventConfig { evt = TrackEvent.PeelCM, trackType = type }],
    };

    /// <summary>
    /// The returned object is the one registered as the asset, so a test can switch its rules
    /// between manager calls. The callbacks are assigned rather than added, which replaces handlers
    /// left by an earlier Install.
    /// </summary>
    QuestResources Install(params QuestBlueprint[] blueprints)
    {
        var resources = new QuestResources { blueprints = [.. blueprints] };
        world.World.Assets.Add(QuestResources.Path, resources);
        QuestManager.onQuestStart = (quest, justCreated) => started.Add((quest, justCreated));
        QuestManager.onQuestCompleted = completed.Add;
        return resources;
    }

    static List<Quest> Active => QuestStorage.activeQuests;

    /// <summary>
    /// Each row holds the track type, the progress before, the tracked value and the progress
    /// after. Increment adds (4 + 3 = 7), while the bigger and smaller overrides keep 4 unless the
    /// new value beats it in their direction.
    /// </summary>
    [Theory]
    [InlineData(TrackType.Increment, 4, 3, 7)]
    [InlineData(TrackType.Override, 4, 3, 3)]
    [InlineData(TrackType.Reset, 4, 3, 0)]
    [InlineData(TrackType.OverrideBigger, 4, 3, 4)]
    [InlineData(TrackType.OverrideBigger, 4, 9, 9)]
    [InlineData(TrackType.OverrideSmaller, 4, 3, 3)]
    [InlineData(TrackType.OverrideSmaller, 4, 9, 4)]
    [InlineData((TrackType)99, 4, 3, 4)]
    public void A_tracked_value_moves_the_progress_as_the_track_type_says(TrackType type, float old, float value, float expected)
    {
        // A requirement of 100 lies above every value in the rows, so no case completes the quest
        // and swaps out Active[0].
        var resources = Install(Blueprint("peel", type, 100));
        resources.activeQuestCount = 1;
        QuestManager.Init();
        // Progress is written directly before the change callback is attached, so the list holds
        // only changes caused by Track.
        Active[0].acquired = old;
        var changes = new List<float>();
        QuestManager.onQuestAcquireChanged = q => changes.Add(q.acquired);

        QuestManager.Track(TrackEvent.PeelCM, value);
        // The blueprint has no entry for LevelComplete. Were events not told apart, the Increment
        // row would end at 57 instead of 7.
        QuestManager.Track(TrackEvent.LevelComplete, 50);

        Assert.Equal(expected, Active[0].acquired);
        // The callback is expected only when the number moves: OverrideBigger with 4 and 3 stays
        // at 4 and reports nothing.
        Assert.Equal(expected == old ? [] : [expected], changes);
        Assert.Equal(type == (TrackType)99, world.Messages(LogLevel.Info).Any(m => m.Contains("Unknown track type")));
    }

    [Fact]
    public void A_quest_that_reaches_its_requirement_waits_for_the_host_unless_quests_claim_themselves()
    {
        var resources = Install(Blueprint("peel", TrackType.Increment, 10));
        resources.activeQuestCount = 1;
        // One blueprint with one tier can only produce a replacement equal to the finished quest
        // in blueprint and tier, so equal quests are allowed here.
        resources.allowSameQuest = true;
        QuestManager.Init();
        var first = Active[0];

        // 12 passes the requirement of 10, yet the quest keeps its slot until CompleteQuest is
        // called.
        QuestManager.Track(TrackEvent.PeelCM, 12);
        Assert.Same(first, Active[0]);
        Assert.Empty(completed);

        QuestManager.CompleteQuest(first);
        // The repeated call passes a quest that is no longer active; it must not report a second
        // completion.
        QuestManager.CompleteQuest(first);
        Assert.Equal([first], completed);
        Assert.NotSame(first, Active[0]);
        // The replacement is announced through onQuestStart as newly created, and is the latest
        // entry.
        Assert.Equal((Active[0], true), started[^1]);

        resources.autoClaimQuests = true;
        var second = Active[0];
        // Exactly 10 of 10 is enough: reaching the requirement counts, not only passing it.
        QuestManager.Track(TrackEvent.PeelCM, 10);
        Assert.Equal([first, second], completed);
        Assert.Single(Active);
        // The Track call that finished the second quest must not also advance the quest that
        // replaces it.
        Assert.Equal(0, Active[0].acquired);
    }

    [Fact]
    public void The_duplicate_rules_compare_blueprint_and_tier_of_the_active_quests()
    {
        var resources = Install(Blueprint("peel", TrackType.Increment, 10, 20));
        // Asking for zero quests leaves the list empty, so the quest added by hand is the only one
        // the candidates are compared with.
        QuestManager.FillActiveQuests(0);
        Active.Add(resources.blueprints[0].Create(0));
        var sameTier = resources.blueprints[0].Create(0);
        var otherTier = resources.blueprints[0].Create(1);

        // Under the default rules another tier of the same blueprint is welcome, but the same tier
        // is not. Turning allowSameBlueprint off rejects tier 1 as well.
        Assert.True(QuestManager.CheckAddableQuest(otherTier));
        Assert.False(QuestManager.CheckAddableQuest(sameTier));
        resources.allowSameBlueprint = false;
        Assert.False(QuestManager.CheckAddableQuest(otherTier));
        resources.allowSameBlueprint = resources.allowSameQuest = true;
        Assert.True(QuestManager.CheckAddableQuest(sameTier));
    }

    [Fact]
    public void Filling_ends_with_empty_slots_when_no_acceptable_quest_is_left()
    {
        // Two tiers make just two different quests, so with duplicates refused the remaining slot
        // has no candidate and filling must stop.
        Install(Blueprint("peel", TrackType.Increment, 10, 20));
        QuestManager.Init();

        // Sorted before comparing, because the order in which the tiers are picked is not part of
        // the expectation.
        Assert.Equal([0, 1], Active.Select(q => q.paramIndex).Order());
        Assert.Contains(world.Messages(LogLevel.Info), m => m.Contains("stays empty"));

        // With no blueprints left at all, filling has to return with an empty list.
        QuestStorage.activeQuests.Clear();
        ((QuestResources)world.World.Assets.Load<QuestResources>(QuestResources.Path)!).blueprints.Clear();
        QuestManager.FillActiveQuests();
        Assert.Empty(Active);
    }

    [Fact]
    public void The_host_may_hand_in_the_next_quest()
    {
        var resources = Install(Blueprint("peel", TrackType.Increment, 10), Blueprint("level", TrackType.Increment, 1));
        var offered = resources.blueprints[1].Create(0);
        // Offers its quest until that quest is active, then returns null, which hands the choice
        // back to the manager.
        QuestManager.createNewQuest = () => Active.Contains(offered) ? null : offered;

        QuestManager.FillActiveQuests(2);

        Assert.Same(offered, Active[0]);
        // The offered quest already holds the only tier of "level", so the duplicate rule leaves
        // "peel" for the second slot.
        Assert.Equal("peel", Active[1].blueprintID);
    }

    [Fact]
    public void Active_quests_and_their_progress_survive_a_restart()
    {
        Install(Blueprint("peel", TrackType.Increment, 10, 20, 30), Blueprint("level", TrackType.Override, 5));
        QuestManager.Init();
        // Both blueprints listen to PeelCM, and adding 4 to 0 gives the same as overriding with 4.
        // That is below the smallest requirement, 5, so nothing completes before the restart.
        QuestManager.Track(TrackEvent.PeelCM, 4);
        // Compared as stored text, since reloading builds new Quest objects. ToList takes the
        // texts now; a lazy query would read the list as it is after the restart.
        var before = Active.Select(QuestStorage.SerializeQuest).ToList();

        world.Restart();
        // Emptied so that the JustCreated check below sees only quests announced by the second
        // Init.
        started.Clear();
        Install(Blueprint("peel", TrackType.Increment, 10, 20, 30), Blueprint("level", TrackType.Override, 5));
        QuestManager.Init();

        Assert.Equal(before, Active.Select(QuestStorage.SerializeQuest));
        Assert.Contains(Active, q => q.acquired == 4);
        Assert.All(started, s => Assert.False(s.JustCreated));
        Assert.All(Active, q => Assert.NotNull(q.Blueprint));
    }

    [Fact]
    public void A_stored_quest_of_a_blueprint_that_is_gone_is_dropped_and_its_slot_refilled()
    {
        Install(Blueprint("peel", TrackType.Increment, 10, 20, 30));
        // The stored layout is a count plus one numbered text per slot. Here slot 0 names a
        // missing blueprint, slot 1 is readable and slot 2 cannot be parsed.
        world.Preferences.SetInt(QuestStorage.PREFS_ACTIVE + "count", 3);
        world.Preferences.SetString(QuestStorage.PREFS_ACTIVE + "0", "bid:gone;pid:0;acq:3");
        world.Preferences.SetString(QuestStorage.PREFS_ACTIVE + "1", "bid:peel;pid:2;acq:15");
        world.Preferences.SetString(QuestStorage.PREFS_ACTIVE + "2", "nonsense");

        QuestManager.Init();

        // The readable quest moves up from stored slot 1 to the front and is announced as
        // restored, not new.
        Assert.Equal((Active[0], false), started[0]);
        Assert.Equal(15, Active[0].acquired);
        // Tier 2 was restored, so tiers 0 and 1 are exactly enough to refill the two dropped slots
        // without a duplicate.
        Assert.Equal(3, Active.Count);
        Assert.Contains("<color=#0BFF6F>Quest: </color>Init manager", world.Messages(LogLevel.Info));
        Assert.Contains("<color=#FF0000>Quest: </color>Can't find blueprint with id gone", world.Messages(LogLevel.Info));
        Assert.Equal(3, world.Preferences.GetInt(QuestStorage.PREFS_ACTIVE + "count"));
    }
}
