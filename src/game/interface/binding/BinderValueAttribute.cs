namespace Mirrowfen.Game;

/// <summary>Marks a bound value for authoring tools; it carries nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BinderValueAttribute : Attribute;
