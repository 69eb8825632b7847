namespace Mirrowfen.Game;

/// <summary>The identifier by which authored selectors pick a property; without a name, the property's own name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PropertyIdentifierAttribute(string? name = null) : Attribute
{
    public readonly string? name = name;
}
