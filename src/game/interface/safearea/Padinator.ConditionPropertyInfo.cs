namespace Mirrowfen.Game;

public sealed partial class Padinator
{
    /// <summary>A condition's name with the words it is read with.</summary>
    public sealed record ConditionPropertyInfo(string name, string positive, string negative);
}
