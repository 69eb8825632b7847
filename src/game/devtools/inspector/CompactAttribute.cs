namespace Mirrowfen.Game;

/// <summary>Draws the named fields of a parent type on one line.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CompactAttribute(Type parent, params string[] fields) : Attribute
{
    public Type Parent { get; } = parent;

    public IReadOnlyList<string> Fields { get; } = fields;
}
