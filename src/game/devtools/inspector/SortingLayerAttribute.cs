namespace Mirrowfen.Game;

/// <summary>Draws a field as a picker of the sorting layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
