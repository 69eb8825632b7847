namespace OrvanExtra;

/// <summary>One quest: the blueprint it comes from, its tier and the progress made on it.</summary>
public sealed class Quest
{
    public string blueprintID = "";
    public int paramIndex;
    public float acquired;

    /// <summary>The blueprint the quest was made from or connected to when loaded; it is not stored.</summary>
    public QuestBlueprint? Blueprint { get; internal set; }

    public string? Title => Blueprint?.InterpolateString(Blueprint.title, this);

    public string? Description => Blueprint?.InterpolateString(Blueprint.description, this);

    /// <summary>The blueprint's tier for this quest, or none without a blueprint.</summary>
    public QuestParams? Params => Blueprint?.GetQuestParams(this);

    public float Requirement => Params?.requirement ?? 0;

    public float Reward => Params?.reward ?? 0;
}
