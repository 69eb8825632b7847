using System.Text.Json;

namespace Mirrowfen.Game;

/// <summary>
/// A fetched configuration document: its default values, its test panels, the share of users to enrol and when it
/// was fetched.
/// </summary>
public sealed class PelmJson
{
    public const string DefaultValuesKey = "DefaultValues";
    public const string TestUsersKey = "ab_test_users";
    public const string PanelsKey = "ABTests";

    PelmJson(PelmJsonConfiguration defaultValues, IReadOnlyList<ABPanel> panels, int testUsers, double timeStamp)
    {
        DefaultValues = defaultValues;
        Panels = panels;
        TestUsers = testUsers;
        TimeStamp = timeStamp;
    }

    /// <summary>
    /// The document's defaults. A key that they lack keeps its built-in value, so a short document cannot set a
    /// multiplier to nothing.
    /// </summary>
    public PelmJsonConfiguration DefaultValues { get; }

    /// <summary>The panels that have an id and values, in the document's order.</summary>
    public IReadOnlyList<ABPanel> Panels { get; }

    /// <summary>The percentage of users to enrol in a panel.</summary>
    public int TestUsers { get; }

    /// <summary>When the document was fetched, in game-clock seconds.</summary>
    public double TimeStamp { get; }

    public ABPanel? FindAbPanel(string? name) => Panels.FirstOrDefault(p => string.Equals(p.ID, name, StringComparison.Ordinal));

    /// <summary>The document in the text; none when it is no JSON, has no defaults object or its panels are no array.</summary>
    public static PelmJson? Parse(string? text, double timeStamp)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(DefaultValuesKey, out var defaults) || defaults.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(PanelsKey, out var tests) || tests.ValueKind != JsonValueKind.Array)
                return null;
            var data = new SafeJsonData(root);
            var defaultValues = new PelmJsonConfiguration(new SafeJsonData(defaults), new DefaultConfiguration(), "Default");
            var panels = tests.EnumerateArray().Select(Panel).Where(p => p.HasValidData).ToList();
            return new PelmJson(defaultValues, panels, data.GetInt(TestUsersKey, 100), timeStamp);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static ABPanel Panel(JsonElement panel)
    {
        if (panel.ValueKind != JsonValueKind.Object) return new ABPanel(null, null);
        var id = panel.TryGetProperty("id", out var i) && i.ValueKind == JsonValueKind.String ? i.GetString() : null;
        var values = panel.TryGetProperty("values", out var v) && v.ValueKind == JsonValueKind.Object
            ? new SafeJsonData(v)
            : null;
        return new ABPanel(id, values);
    }
}
