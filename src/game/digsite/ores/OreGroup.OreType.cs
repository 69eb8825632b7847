namespace Mirrowfen.Game;

public sealed partial class OreGroup
{
    /// <summary>What a chest pays in.</summary>
    public enum OreType
    {
        Gold = 0,
        Diamond = 1,
    }
}
