using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The Potter's Mill's chests: a gold chest by the ridge where the first rows find it, gold ore beside the kiln for a
/// video, and a diamond chest in the deep clay over the pits.
/// </summary>
public static class PottersMillChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(7, 9, 9), new(8, 9, 9))
        .Chest(OreType.Gold, PurchasedType.Ads, new(11, 3, 12), new(11, 3, 13))
        .Chest(OreType.Diamond, PurchasedType.Free, new(4, 1, 12), new(5, 1, 12));
}
