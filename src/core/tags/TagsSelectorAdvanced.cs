using System.Diagnostics.CodeAnalysis;

namespace OrvanExtra;

/// <summary>A selector of alternative groups of tags, each group held as one text; it matches when any group does.</summary>
public class TagsSelectorAdvanced(string type) : TagsSelector(type)
{
    public const string SEP_STR = "$#;#$";

    /// <summary>Each entry's tags; setting none leaves no groups.</summary>
    [AllowNull]
    public List<string[]> AllTagsGroups
    {
        get => tags.ConvertAll(t => t.Split(SEP_STR, StringSplitOptions.RemoveEmptyEntries));
        set => tags = value?.ConvertAll(g => string.Join(SEP_STR, g)) ?? [];
    }

    public override bool MatchTags(IReadOnlyCollection<string>? ts, MatchType matchType) =>
        tags.Count > 0 && AllTagsGroups.Any(g => MatchTagsCoup(g, ts, matchType));

    /// <summary>A group's text for display: its tags separated by commas, "*" for a group without tags.</summary>
    public static string RepresentTagsGroup(string? text) => string.IsNullOrEmpty(text) ? "*" : text.Replace(SEP_STR, ", ");
}
