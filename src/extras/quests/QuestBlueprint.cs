using System.Globalization;
using static OrvanExtra.QuestTracking;

namespace OrvanExtra;

/// <summary>An authored quest template: its texts, its tiers of requirement and reward, and the events it counts.</summary>
public sealed class QuestBlueprint
{
    const string RequirementName = "req";
    const string RewardName = "rew";
    const string Placeholder = "<{0}>";

    public string id = "";
    public string title = "";
    public string description = "";
    public List<QuestParams> paramList = [];
    public List<QuestEventConfig> events = [];

    /// <summary>A new quest of this blueprint at the given tier, with no progress yet.</summary>
    public Quest Create(int paramIndex) => Connect(new Quest { blueprintID = id, paramIndex = paramIndex });

    public Quest Connect(Quest quest)
    {
        quest.Blueprint = this;
        return quest;
    }

    public bool CanTrack(TrackEvent evt) => GetEventConfig(evt) is not null;

    public QuestEventConfig? GetEventConfig(TrackEvent evt) => events.Find(e => e.evt == evt);

    /// <summary>The tier at the quest's index, clamped to the tiers there are; a tier of zeros when there is none.</summary>
    public QuestParams GetQuestParams(Quest quest) =>
        paramList.Count == 0 ? new QuestParams() : paramList[Math.Clamp(quest.paramIndex, 0, paramList.Count - 1)];

    /// <summary>
    /// Fills an authored text: &lt;req&gt; and &lt;rew&gt; become the argument numbers of the requirement and the reward,
    /// so that "Peel {&lt;req&gt;} cm" reads "Peel 25 cm".
    /// </summary>
    public string InterpolateString(string text, Quest quest)
    {
        var tier = GetQuestParams(quest);
        var format = text
            .Replace(string.Format(CultureInfo.InvariantCulture, Placeholder, RequirementName), "0", StringComparison.Ordinal)
            .Replace(string.Format(CultureInfo.InvariantCulture, Placeholder, RewardName), "1", StringComparison.Ordinal);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, tier.requirement, tier.reward);
        }
        catch (FormatException)
        {
            // A stray brace in an authored text must not take the quest list down with it.
            QuestManager.LogProblem($"The text \"{text}\" of blueprint {id} is not a valid format");
            return text;
        }
    }
}
