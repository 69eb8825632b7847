using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>One localized value: its key ("Category/Name") and its typed literal.</summary>
public sealed class LocaleEntry
{
    [JsonProperty(Required = Required.Always)]
    public string key = "";

    [JsonProperty(Required = Required.Always)]
    public BindingData? data;

    public object? Value => data?.Value;

    /// <summary>Takes a copy of the other entry's literal.</summary>
    public void CopyFrom(LocaleEntry other)
    {
        data ??= new BindingData();
        if (other.data is { } source) data.CopyFrom(source);
    }
}
