namespace Mirrowfen.Game;

/// <summary>The label under which authoring tools show a field and the ones after it; it takes no part in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GroupAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
