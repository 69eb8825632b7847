namespace Mirrowfen.Game;

/// <summary>Labels the first field of an authored formula for authoring tools; it takes no part in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormularDrawerAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
