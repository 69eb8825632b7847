namespace Mirrowfen.Game;

public sealed partial class DataNode
{
    /// <summary>Whether a node is a field or a property.</summary>
    public enum Kind
    {
        FIELD = 0,
        PROPERTY = 1,
    }
}
