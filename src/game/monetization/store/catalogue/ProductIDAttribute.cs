namespace Mirrowfen.Game;

/// <summary>Marks a text field that holds a catalogue product id, for authoring tools; it carries nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProductIDAttribute : Attribute;
