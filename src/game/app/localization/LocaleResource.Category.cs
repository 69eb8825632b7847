using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class LocaleResource
{
    /// <summary>A named group of entries.</summary>
    public sealed class Category
    {
        public string name = "";
        public List<LocaleEntry> translations = [];

        [JsonIgnore]
        public List<LocaleEntry> Translations => translations;

        /// <summary>The first entry of the key; setting copies the value into it, or adds an entry with a copy.</summary>
        public LocaleEntry? this[string key]
        {
            get => translations.Find(t => string.Equals(t.key, key, StringComparison.Ordinal));
            set
            {
                if (value is null) return;
                if (this[key] is { } existing)
                {
                    existing.CopyFrom(value);
                    return;
                }
                var added = new LocaleEntry { key = key };
                added.CopyFrom(value);
                translations.Add(added);
            }
        }
    }
}
