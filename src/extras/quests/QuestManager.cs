using static OrvanExtra.QuestTracking;

namespace OrvanExtra;

/// <summary>
/// Keeps a fixed number of quests active, drawn from the blueprints; moves their progress on the events the host
/// reports, completes them and draws replacements. The host sets the notifications it wants and calls
/// <see cref="Init"/> once.
/// </summary>
public static class QuestManager
{
    const string Prefix = "Quest";

    // Every candidate may be refused by the duplicate rule, so a slot gives up after this many draws and stays empty.
    const int DrawsPerSlot = 64;

    static readonly Color LogColor = new Color32(11, 255, 111, 255);
    static readonly Color ProblemColor = new(1, 0, 0);

    static readonly PerWorld<Func<Quest?>?> create = new(() => null);
    static readonly PerWorld<Action<Quest, bool>?> start = new(() => null);
    static readonly PerWorld<Action<Quest>?> acquireChanged = new(() => null);
    static readonly PerWorld<Action<Quest>?> completed = new(() => null);

    /// <summary>Gives the quest for the next free slot, or none to let the manager draw one.</summary>
    public static Func<Quest?>? createNewQuest
    {
        get => create.Value;
        set => create.Value = value;
    }

    /// <summary>A quest became active; the flag is false for quests loaded at start-up.</summary>
    public static Action<Quest, bool>? onQuestStart
    {
        get => start.Value;
        set => start.Value = value;
    }

    public static Action<Quest>? onQuestAcquireChanged
    {
        get => acquireChanged.Value;
        set => acquireChanged.Value = value;
    }

    /// <summary>A quest was completed and has left the active list.</summary>
    public static Action<Quest>? onQuestCompleted
    {
        get => completed.Value;
        set => completed.Value = value;
    }

    static QuestResources Settings => QuestResources.Instance;

    static List<Quest> Active => QuestStorage.activeQuests;

    public static void Init()
    {
        Log("Init manager");
        QuestStorage.Load();
        foreach (var quest in Active.ToArray()) onQuestStart?.Invoke(quest, false);
        FillActiveQuests();
    }

    /// <summary>Moves the progress of every active quest that counts the event, then tells of each change.</summary>
    public static void Track(TrackEvent evt, float value)
    {
        var changed = new List<Quest>();
        foreach (var quest in Active)
        {
            if (quest.Blueprint?.GetEventConfig(evt) is not { } config) continue;
            var old = quest.acquired;
            quest.acquired = config.trackType switch
            {
                TrackType.Increment => old + value,
                TrackType.Override => value,
                TrackType.Reset => 0,
                TrackType.OverrideBigger => MathF.Max(value, old),
                TrackType.OverrideSmaller => MathF.Min(value, old),
                _ => Unknown(old),
            };
            if (!quest.acquired.Equals(old)) changed.Add(quest);
        }
        foreach (var quest in changed)
        {
            onQuestAcquireChanged?.Invoke(quest);
            if (Settings.autoClaimQuests && quest.acquired >= quest.Requirement) CompleteQuest(quest);
            QuestStorage.TryAutoSave();
        }
    }

    /// <summary>Takes the quest out of the active list and draws its replacement; any other quest changes nothing.</summary>
    public static void CompleteQuest(Quest quest)
    {
        if (!Active.Remove(quest)) return;
        onQuestCompleted?.Invoke(quest);
        FillActiveQuests();
    }

    /// <summary>Draws quests until the active list holds the capacity, or no acceptable quest can be drawn.</summary>
    public static void FillActiveQuests(int? overrideCapacity = null)
    {
        var capacity = overrideCapacity ?? Settings.activeQuestCount;
        var added = false;
        while (Active.Count < capacity)
        {
            if (DrawAddable() is not { } quest)
            {
                LogProblem($"No quest can be added to the {Active.Count + 1}. slot; it stays empty");
                break;
            }
            onQuestStart?.Invoke(quest, true);
            Active.Add(quest);
            added = true;
        }
        if (added) QuestStorage.TryAutoSave();
    }

    /// <summary>The host's quest when it gives one; else a random tier of a random blueprint; none without blueprints.</summary>
    public static Quest? GenerateNewQuest()
    {
        if (createNewQuest?.Invoke() is { } quest) return quest;
        var blueprints = Settings.blueprints;
        if (blueprints.Count == 0) return null;
        var dice = World.Current.Dice;
        var blueprint = blueprints[dice.Range(0, blueprints.Count)];
        return blueprint.Create(dice.Range(0, blueprint.paramList.Count));
    }

    /// <summary>Whether the duplicate rules let the quest join the active ones.</summary>
    public static bool CheckAddableQuest(Quest quest)
    {
        var settings = Settings;
        if (settings.allowSameBlueprint && settings.allowSameQuest) return true;
        return !Active.Exists(other => other.blueprintID == quest.blueprintID &&
            (!settings.allowSameBlueprint || (!settings.allowSameQuest && other.paramIndex == quest.paramIndex)));
    }

    public static void Log(string text) => SuperLog.Log(text, prefix: Prefix, prefixColor: LogColor);

    public static void LogProblem(string text) => SuperLog.Log(text, prefix: Prefix, prefixColor: ProblemColor);

    static Quest? DrawAddable()
    {
        for (var draw = 0; draw < DrawsPerSlot; draw++)
        {
            if (GenerateNewQuest() is not { } quest) return null;
            if (CheckAddableQuest(quest)) return quest;
        }
        return null;
    }

    static float Unknown(float old)
    {
        LogProblem("Unknown track type in event config");
        return old;
    }
}
