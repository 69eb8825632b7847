/*
 * Checks what a Quest derives from its blueprint and how QuestStorage turns it into text and back.
 * Create ties a quest to a tier index, from which its requirement, reward and formatted texts are
 * read; the storage tests use only the id, index and progress. No manager is involved, and a
 * TestWorld supplies the log lines.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public sealed class QuestTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Shared by the tests, which change only the quests created from it.
    /// </summary>
    static readonly QuestBlueprint Peel = new()
    {
        id = "daily_peel",
        title = "Peel {<req>} cm",
        description = "{<rew>} gold for {<req>} cm, {{braces}} kept",
        paramList =
        [
            new() { requirement = 5, reward = 1 },
            new() { requirement = 10, reward = 2 },
            new() { requirement = 25, reward = 7.5f },
        ],
    };

    [Fact]
    public void A_tier_index_past_the_last_tier_reads_the_last_and_fills_the_texts()
    {
        // Index 7 is beyond the three tiers, so the last one applies: 25 for 7.5. Without any
        // tiers the requirement is 0, and a quest without a blueprint has no title.
        var quest = Peel.Create(7);

        Assert.Equal(25, quest.Requirement);
        Assert.Equal("Peel 25 cm", quest.Title);
        Assert.Equal("7.5 gold for 25 cm, {braces} kept", quest.Description);
        Assert.Equal(0, new QuestBlueprint().Create(3).Requirement);
        Assert.Null(new Quest().Title);
    }

    [Fact]
    public void A_text_that_is_no_format_is_shown_as_authored()
    {
        // The unclosed brace makes the text an invalid format string; it is shown unchanged and
        // the problem is logged.
        var broken = new QuestBlueprint { id = "b", title = "Peel {<req> cm" };

        Assert.Equal("Peel {<req> cm", broken.Create(0).Title);
        Assert.Contains(world.Lines, l => l.Message.Contains("is not a valid format"));
    }

    /// <summary>
    /// Pairs may come in any order, and a missing or unreadable number becomes 0. A missing or
    /// empty bid, a repeated key, a pair without a colon or a trailing semicolon rejects the whole
    /// text.
    /// </summary>
    [Theory]
    [InlineData("bid:daily_peel;pid:2;acq:15", "daily_peel", 2, 15f)]
    [InlineData("bid:x", "x", 0, 0f)]
    [InlineData("bid:x;pid:zz;acq:1.5", "x", 0, 1.5f)]
    [InlineData("acq:-2.25;bid:x;pid:-1", "x", -1, -2.25f)]
    [InlineData("bid:;pid:1;acq:3", null, 0, 0f)]
    [InlineData("pid:1;acq:3", null, 0, 0f)]
    [InlineData("bid:x;pid", null, 0, 0f)]
    [InlineData("bid:x;bid:y", null, 0, 0f)]
    [InlineData("bid:x;", null, 0, 0f)]
    [InlineData("", null, 0, 0f)]
    public void A_stored_quest_reads_back_only_from_its_own_form(string text, string? id, int tier, float progress)
    {
        var quest = QuestStorage.DeserializeQuest(text);

        Assert.Equal(id, quest?.blueprintID);
        // For rejected texts the row's tier and progress are only fillers.
        if (quest is null) return;
        Assert.Equal((tier, progress), (quest.paramIndex, quest.acquired));
    }

    [Fact]
    public void A_quest_is_stored_as_three_pairs()
    {
        var quest = Peel.Create(2);
        quest.acquired = 15;

        Assert.Equal("bid:daily_peel;pid:2;acq:15", QuestStorage.SerializeQuest(quest));
        // 0.1 has no exact binary form, so the stored text needs enough digits to give back the
        // identical float.
        quest.acquired = 0.1f;
        Assert.Equal(0.1f, QuestStorage.DeserializeQuest(QuestStorage.SerializeQuest(quest))!.acquired);
    }
}
