namespace Mirrowfen.Game;

public sealed partial class OreGroup
{
    /// <summary>How a chest is taken: at once, or for a watched video.</summary>
    public enum PurchasedType
    {
        Free = 0,
        Ads = 1,
    }
}
