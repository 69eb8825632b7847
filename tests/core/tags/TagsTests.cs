/*
 * Covers tag matching by TagsSelector and its grouped variant, the GameTagsHub table that supplies
 * the known tags of a kind, and the sorting of tagged values. An advanced selector stores each
 * group as one joined string in the plain tags list, so both views must stay in step.
 */
using Mirrowfen.Core;
using OrvanExtra;
using static OrvanExtra.TagsSelector;
using MatchType = OrvanExtra.TagsSelector.MatchType;

namespace Mirrowfen.Core.Tests.Tags;

public sealed class TagsTests
{
    /// <summary>
    /// LeftBroader asks that each left tag is on the right, LeftNarrower the reverse, and Equal
    /// both, ignoring order and duplicates. An empty left side therefore passes LeftBroader. An
    /// undefined rule or a null side gives no match.
    /// </summary>
    [Theory]
    [InlineData("a", "a b", MatchType.Any, true)]
    [InlineData("a", "a b", MatchType.LeftBroader, true)]
    [InlineData("a", "a b", MatchType.LeftNarrower, false)]
    [InlineData("a", "a b", MatchType.Equal, false)]
    [InlineData("a b", "a", MatchType.LeftNarrower, true)]
    [InlineData("a a b", "b a", MatchType.Equal, true)]
    [InlineData("c", "a b", MatchType.Any, false)]
    [InlineData("", "a b", MatchType.LeftBroader, true)]
    [InlineData("a", "a", (MatchType)7, false)]
    public void Two_sets_of_tags_match_by_the_chosen_rule(string left, string right, MatchType rule, bool matches)
    {
        Assert.Equal(matches, MatchTagsCoup(Split(left), Split(right), rule));
        Assert.False(MatchTagsCoup(null, Split(right), rule));
        Assert.False(MatchTagsCoup(Split(left), null, rule));
    }

    /// <summary>
    /// The selector is stricter than the plain comparison above, where an empty left side passes
    /// LeftBroader. Tags are also case-sensitive.
    /// </summary>
    [Fact]
    public void An_empty_selector_matches_nothing_even_by_the_broader_rule()
    {
        var selector = new TagsSelector("biome");
        Assert.False(selector.MatchTags(["a"], MatchType.LeftBroader));
        selector.tags.Add("a");
        Assert.True(selector.MatchTags(["a", "b"], MatchType.LeftBroader));
        Assert.True(selector.HasTag("a"));
        Assert.False(selector.HasTag("A"));
    }

    [Fact]
    public void An_advanced_selector_matches_when_any_of_its_groups_does()
    {
        // Within a group each tag is required, but one matching group is enough: c alone satisfies
        // the second group, while a without b fails the first.
        var selector = new TagsSelectorAdvanced("biome") { AllTagsGroups = [["a", "b"], ["c"]] };
        Assert.Equal(["a$#;#$b", "c"], selector.tags);
        Assert.True(selector.MatchTags(["c", "d"], MatchType.LeftBroader));
        Assert.False(selector.MatchTags(["a", "d"], MatchType.LeftBroader));
        // Leading and trailing separators produce no empty tags when the string is split back into
        // a group.
        selector.tags.Add("$#;#$x$#;#$");
        Assert.Equal(["x"], selector.AllTagsGroups[2]);
        selector.AllTagsGroups = null;
        Assert.Empty(selector.tags);
        Assert.False(selector.MatchTags(["a"], MatchType.Any));
    }

    [Theory]
    [InlineData("a$#;#$b", "a, b")]
    [InlineData("", "*")]
    [InlineData(null, "*")]
    public void A_group_is_shown_with_commas_and_an_empty_one_as_a_star(string? group, string shown)
    {
        Assert.Equal(shown, TagsSelectorAdvanced.RepresentTagsGroup(group));
    }

    [Fact]
    public void The_hub_gives_a_registered_kinds_tags_and_an_empty_list_otherwise()
    {
        var list = new TagList { tags = ["x"] };
        // The getters sit in a static table that both classes expose, so these entries are visible
        // beyond this test.
        GameTagsHub.Getters["filled"] = () => list;
        GameTagsHub.Getters["unset"] = null;
        GameTagsHub.Getters["blank"] = () => new TagList();
        Assert.Same(list.tags, TagsSelector.GetAllTags("filled"));
        // A null getter, a getter whose list has no tags and an unregistered kind all give an
        // empty result, so callers can loop without a null check.
        Assert.All(new[] { "unset", "blank", "unknown" }, kind => Assert.Empty(GameTagsHub.GetAllTags(kind)));
        Assert.Same(GameTagsHub.Getters, TagsSelector.Getters);
    }

    sealed class Named : TaggedObject<int>;

    enum Depth { Shallow, Deep }

    sealed class Layered : EnumTaggedObject<Depth, string>;

    /// <summary>
    /// Comparison falls back to 0 when a tag is null or the other object is of a different type, so
    /// such pairs have no defined order.
    /// </summary>
    [Fact]
    public void Tagged_values_sort_by_their_tags_and_a_missing_tag_compares_as_equal()
    {
        var named = new[] { new Named { tag = "b" }, new Named { tag = "a" } };
        Array.Sort(named);
        Assert.Equal(["a", "b"], named.Select(n => n.tag));
        Assert.Equal(0, new Named { tag = "a" }.CompareTo(new Named()));

        var layered = new[] { new Layered { tag = Depth.Deep }, new Layered { tag = Depth.Shallow } };
        Array.Sort(layered);
        Assert.Equal([Depth.Shallow, Depth.Deep], layered.Select(l => l.tag));
        var deep = new Layered { tag = Depth.Deep };
        // A value of the wrong type is ignored and the earlier tag stays.
        deep.tagValue = "not a depth";
        Assert.Equal(Depth.Deep, deep.tag);
        Assert.Equal(0, deep.CompareTo("other"));
    }

    /// <summary>
    /// Dropping empty entries turns "" into an empty set instead of a set holding one empty tag,
    /// which the LeftBroader row with an empty left side needs.
    /// </summary>
    static string[] Split(string tags) => tags.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
