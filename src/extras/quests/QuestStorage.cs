using System.Globalization;

namespace OrvanExtra;

/// <summary>
/// The active and coming quest lists of the running game, kept in the preferences: a count under key + "count" and
/// each quest's text under key + its index.
/// </summary>
public static class QuestStorage
{
    public const string PREFS_ACTIVE = "_oequest_active_";
    public const string PREFS_COMING = "_oequest_coming_";
    public const char SEP_KVP = ':';
    public const char SEP_PARAMS = ';';
    public const char SEP_QUESTS = '#';

    const string BlueprintKey = "bid";
    const string TierKey = "pid";
    const string ProgressKey = "acq";
    const string CountSuffix = "count";

    static readonly PerWorld<List<Quest>> active = new(() => []);
    static readonly PerWorld<List<Quest>> coming = new(() => []);

    public static List<Quest> activeQuests => active.Value;

    public static List<Quest> comingQuests => coming.Value;

    static Preferences Prefs => World.Current.Preferences;

    public static void Load()
    {
        QuestManager.Log("Loading quests");
        LoadQuests(activeQuests, PREFS_ACTIVE);
        LoadQuests(comingQuests, PREFS_COMING);
    }

    /// <summary>Writes both lists to the preference entries; writing the preference file itself is the host's call.</summary>
    public static void Save()
    {
        QuestManager.Log("Saving quests");
        SaveQuests(activeQuests, PREFS_ACTIVE);
        SaveQuests(comingQuests, PREFS_COMING);
    }

    public static void TryAutoSave()
    {
        if (QuestResources.Instance.autoSaveQuests) Save();
    }

    public static void LoadQuests(List<Quest> list, string key)
    {
        list.Clear();
        var count = Prefs.GetInt(key + CountSuffix);
        for (var i = 0; i < count; i++)
        {
            if (DeserializeQuest(Prefs.GetString(key + i.ToString(CultureInfo.InvariantCulture))) is { } quest &&
                PreloadQuest(quest))
                list.Add(quest);
        }
    }

    /// <summary>Entries past the new count are left in place; the count alone says how many are read back.</summary>
    public static void SaveQuests(List<Quest> list, string key)
    {
        Prefs.SetInt(key + CountSuffix, list.Count);
        for (var i = 0; i < list.Count; i++)
            Prefs.SetString(key + i.ToString(CultureInfo.InvariantCulture), SerializeQuest(list[i]));
    }

    /// <summary>The quest as "bid:daily_peel;pid:2;acq:15".</summary>
    public static string SerializeQuest(Quest quest) => string.Join(SEP_PARAMS,
        BlueprintKey + SEP_KVP + quest.blueprintID,
        TierKey + SEP_KVP + quest.paramIndex.ToString(CultureInfo.InvariantCulture),
        ProgressKey + SEP_KVP + quest.acquired.ToString(CultureInfo.InvariantCulture));

    /// <summary>The quest a stored text holds, not yet connected to its blueprint; none when the text is not one.</summary>
    public static Quest? DeserializeQuest(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var pairs = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in text.Split(SEP_PARAMS))
        {
            var separator = part.IndexOf(SEP_KVP, StringComparison.Ordinal);
            if (separator < 0 || !pairs.TryAdd(part[..separator], part[(separator + 1)..])) return null;
        }
        if (!pairs.TryGetValue(BlueprintKey, out var blueprint) || blueprint.Length == 0) return null;
        var quest = new Quest { blueprintID = blueprint };
        if (pairs.TryGetValue(TierKey, out var tier) &&
            int.TryParse(tier, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            quest.paramIndex = index;
        if (pairs.TryGetValue(ProgressKey, out var progress) &&
            float.TryParse(progress, NumberStyles.Float, CultureInfo.InvariantCulture, out var acquired))
            quest.acquired = acquired;
        return quest;
    }

    /// <summary>Connects the quest to the first blueprint of its id; false, with a log line, when there is none.</summary>
    public static bool PreloadQuest(Quest quest)
    {
        var blueprint = QuestResources.Instance.blueprints.Find(b => b.id == quest.blueprintID);
        if (blueprint is null)
        {
            QuestManager.LogProblem("Can't find blueprint with id " + quest.blueprintID);
            return false;
        }
        blueprint.Connect(quest);
        return true;
    }
}
