namespace Mirrowfen.Game;

/// <summary>One test panel of the configuration document: its id and the values it overrides.</summary>
public sealed class ABPanel(string? id, SafeJsonData? values)
{
    public string? ID { get; } = id;

    public SafeJsonData? Values { get; } = values;

    public bool HasValidData => !string.IsNullOrEmpty(ID) && Values is not null;

    /// <summary>The panel's values, with every key that the panel lacks taken from the defaults.</summary>
    public AbstractConfiguration GetOverrides(AbstractConfiguration defaults) =>
        new PelmJsonConfiguration(Values ?? new SafeJsonData([]), defaults, "AB Test " + ID);
}
