namespace Mirrowfen.Game;

/// <summary>Marks a property of a configurable object with the configuration key that would set it.</summary>
public sealed class ConfigurableAttribute(string name) : NamedAttribute(name);
