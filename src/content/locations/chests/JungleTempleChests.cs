using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The jungle temple's chests: a gold chest beside the shrine's roof for the first rows, diamond ore in the loam before
/// the third tier for a video, and gold ore low by the far side of the pyramid for a video.
/// </summary>
public static class JungleTempleChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(6, 13, 8), new(6, 13, 9))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(4, 5, 14), new(5, 5, 14))
        .Chest(OreType.Gold, PurchasedType.Ads, new(16, 1, 6), new(16, 1, 7));
}
