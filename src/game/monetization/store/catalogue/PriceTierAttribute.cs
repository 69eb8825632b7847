namespace Mirrowfen.Game;

/// <summary>Marks a product's fallback price, for authoring tools; it carries nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PriceTierAttribute : Attribute;
