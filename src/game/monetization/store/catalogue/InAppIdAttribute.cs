namespace Mirrowfen.Game;

/// <summary>Marks a store-specific product id, for authoring tools; it carries nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InAppIdAttribute : Attribute;
