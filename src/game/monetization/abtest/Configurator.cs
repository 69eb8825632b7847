using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// Holds the configuration in force and matches its keys to the <see cref="ConfigurableAttribute"/> properties of
/// configurable objects. A match is only announced in the log: no object of this game takes remote values yet.
/// </summary>
public sealed class Configurator
{
    static readonly PerWorld<Configurator> instance = new(() => new Configurator());

    public static Configurator Instance => instance.Value;

    public AbstractConfiguration Configuration { get; set; } = new DefaultConfiguration();

    /// <summary>Logs "key => value" for each property of the target whose name is a key of the configuration.</summary>
    public void ApplyConfiguration(IConfigurable target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var keys = AbstractConfiguration.Keyed.Select(k => k.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (name, _) in AbstractConfiguration.KeyedOf<ConfigurableAttribute>(target.GetType()))
        {
            if (!keys.Contains(name)) continue;
            var value = Configuration[name];
            Info(nameof(ApplyConfiguration), string.Format(CultureInfo.InvariantCulture, "{0} => {1}", name, value));
        }
    }

    /// <summary>Reports each name that more than one property of the type carries; true when there is none.</summary>
    public static bool ValidateKeys<T>(Type type)
        where T : NamedAttribute
    {
        ArgumentNullException.ThrowIfNull(type);
        var valid = true;
        foreach (var twins in AbstractConfiguration.KeyedOf<T>(type).GroupBy(k => k.Key).Where(g => g.Count() > 1))
        {
            valid = false;
            var names = string.Join(", ", twins.Select(t => t.Property.Name));
            var message = string.Format(CultureInfo.InvariantCulture, "Found {0} properties with duplicated id {1}: {2}",
                twins.Count(), twins.Key, names);
            Error(nameof(ValidateKeys), message);
        }
        return valid;
    }

    static void Info(string method, string message) =>
        Log.InfoFormat("<color=green>[CONFIGURATION]</color> {0}.{1}: {2}", nameof(Configurator), method, message);

    static void Error(string method, string message) =>
        Log.ErrorFormat("[CONFIGURATION] {0}.{1}: {2}", nameof(Configurator), method, message);
}
