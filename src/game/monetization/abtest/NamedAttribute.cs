namespace Mirrowfen.Game;

/// <summary>A name given to a property, by which configurations and their targets are matched.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class NamedAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
