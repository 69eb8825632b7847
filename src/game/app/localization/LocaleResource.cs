using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The values of one language, in named categories, looked up by key.</summary>
public sealed partial class LocaleResource
{
    [JsonProperty(Required = Required.Always)]
    public SystemLanguage language;

    public List<Category> categories = [];

    Dictionary<string, LocaleEntry>? entries;

    [JsonIgnore]
    public List<Category> Categories => categories;

    /// <summary>Every category's entries by key, made on the first lookup and kept; a key given twice keeps its first.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, LocaleEntry> Entries => entries ??= Build();

    public bool Contains(string key) => Entries.ContainsKey(key);

    public LocaleEntry? Get(string key) => Entries.TryGetValue(key, out var entry) ? entry : null;

    Dictionary<string, LocaleEntry> Build()
    {
        var map = new Dictionary<string, LocaleEntry>(StringComparer.Ordinal);
        foreach (var category in categories)
        {
            foreach (var entry in category.translations)
            {
                if (!map.TryAdd(entry.key, entry)) Logger.Error<LocaleResource>("{0} has the key {1} twice", language, entry.key);
            }
        }
        return map;
    }
}
