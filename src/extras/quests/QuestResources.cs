namespace OrvanExtra;

/// <summary>The authored quest settings: how many quests run at once, how they are claimed and saved, the blueprints.</summary>
public sealed class QuestResources
{
    public const string Path = "QuestResources";

    static readonly PerWorld<QuestResources> instance = new(LoadOrDefault);

    public int activeQuestCount = 3;
    public int comingQuestCount = 3;
    public bool autoClaimQuests;
    public bool autoSaveQuests = true;
    public bool allowSameBlueprint = true;
    public bool allowSameQuest;
    public List<QuestBlueprint> blueprints = [];

    /// <summary>The settings of the running game, loaded once.</summary>
    public static QuestResources Instance => instance.Value;

    static QuestResources LoadOrDefault()
    {
        if (World.Current.Assets.Load<QuestResources>(Path) is { } loaded) return loaded;
        QuestManager.LogProblem($"No {Path} found; quests run on the default settings, without blueprints");
        return new QuestResources();
    }
}
