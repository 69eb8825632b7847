namespace Mirrowfen.Game;

/// <summary>Marks a typed accessor of a parameter set: after the build it receives the node of that name.</summary>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class AutoBindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
