namespace Mirrowfen.Game;

/// <summary>Marks a text field that holds a parameter name, for authoring tools; it changes nothing.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ParameterNameAttribute : Attribute;
