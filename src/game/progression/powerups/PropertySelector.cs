using System.Reflection;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// An authored choice of one property of a container, by the identifier that its
/// <see cref="PropertyIdentifierAttribute"/> gives; resolved on first use and kept once found.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class PropertySelector<TContainer, TProperty> where TProperty : class
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly PerWorld<(PropertyInfo Property, PropertyIdentifierAttribute Attribute)[]> pairs = new(FindPairs);

    /// <summary>The identifier of the chosen property.</summary>
    [JsonProperty(Required = Required.Always)] public string name = "";

    PropertyInfo? property;

    /// <summary>Every identified property of the container with its attribute, in declaration order.</summary>
    public static IReadOnlyList<(PropertyInfo Property, PropertyIdentifierAttribute Attribute)> Pairs => pairs.Value;

    /// <summary>The identifier of each pair: the attribute's name, else the property's own.</summary>
    public static IEnumerable<string> Identifiers => Pairs.Select(p => Identifier(p.Property, p.Attribute));

    /// <summary>The chosen property; when no identifier matches, logged and searched for again at the next use.</summary>
    public PropertyInfo? Property
    {
        get
        {
            if (property is not null) return property;
            foreach (var (candidate, attribute) in Pairs)
            {
                if (string.Equals(Identifier(candidate, attribute), name, StringComparison.Ordinal)) return property = candidate;
            }
            Log.ErrorFormat("Property {0} not found in {1}", name, typeof(TContainer).Name);
            return null;
        }
    }

    /// <summary>The chosen property's value in the container, when it is a <typeparamref name="TProperty"/>.</summary>
    protected TProperty? ValueIn(TContainer container) => Property?.GetValue(container) as TProperty;

    static string Identifier(PropertyInfo property, PropertyIdentifierAttribute attribute) => attribute.name ?? property.Name;

    static (PropertyInfo, PropertyIdentifierAttribute)[] FindPairs() =>
    [
        .. typeof(TContainer).GetProperties(Members)
            .Select(p => (p, p.GetCustomAttribute<PropertyIdentifierAttribute>()))
            .Where(pair => pair.Item2 is not null)
            .Select(pair => (pair.p, pair.Item2!)),
    ];
}
