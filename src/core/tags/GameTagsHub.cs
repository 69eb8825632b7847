using OrvanExtra;

namespace Mirrowfen.Core;

/// <summary>The registry of tag lists by kind, each supplied by a getter.</summary>
public static class GameTagsHub
{
    public static Dictionary<string, Func<TagList?>?> Getters { get; } = [];

    /// <summary>The tags of the kind's list, or a new empty list when the kind has no list to give.</summary>
    public static List<string> GetAllTags(string type) =>
        Getters.TryGetValue(type, out var getter) && getter?.Invoke() is { tags: { } tags } ? tags : [];
}
