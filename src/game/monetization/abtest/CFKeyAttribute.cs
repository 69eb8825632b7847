namespace Mirrowfen.Game;

/// <summary>Marks a configuration property with the key it is read from in the configuration document.</summary>
public sealed class CFKeyAttribute(string name) : NamedAttribute(name);
