using Mirrowfen.Core;

namespace OrvanExtra;

/// <summary>A chosen set of tags of one kind, matched against other sets by one of four rules.</summary>
public class TagsSelector(string type)
{
    /// <summary>How two sets of tags must relate to match.</summary>
    public enum MatchType
    {
        /// <summary>At least one tag in both.</summary>
        Any = 0,

        /// <summary>Every tag on the left is on the right.</summary>
        LeftBroader = 1,

        /// <summary>Every tag on the right is on the left.</summary>
        LeftNarrower = 2,

        /// <summary>The same tags on both sides; repetitions do not count.</summary>
        Equal = 3,
    }

    public string type = type;

    public List<string> tags = [];

    public static Dictionary<string, Func<TagList?>?> Getters => GameTagsHub.Getters;

    public static List<string> GetAllTags(string type) => GameTagsHub.GetAllTags(type);

    public virtual bool HasTag(string tag) => tags.Contains(tag);

    /// <summary>False for an empty selector; else whether its tags match ts by the rule.</summary>
    public virtual bool MatchTags(IReadOnlyCollection<string>? ts, MatchType matchType) =>
        tags.Count > 0 && MatchTagsCoup(tags, ts, matchType);

    public static bool MatchTagsCoup(IReadOnlyCollection<string>? ts1, IReadOnlyCollection<string>? ts2, MatchType matchType)
    {
        if (ts1 is null || ts2 is null) return false;
        return matchType switch
        {
            MatchType.Any => ts1.Any(ts2.Contains),
            MatchType.LeftBroader => ts1.All(ts2.Contains),
            MatchType.LeftNarrower => ts2.All(ts1.Contains),
            MatchType.Equal => ts1.All(ts2.Contains) && ts2.All(ts1.Contains),
            _ => false,
        };
    }
}
