using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The tribal house's chests: a gold chest high on the roof's mound where the first rows find it, gold ore beside the
/// front post for a video, and a diamond chest deep in the last rows.
/// </summary>
public static class TribalHouseChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(5, 6, 7), new(5, 6, 8))
        .Chest(OreType.Gold, PurchasedType.Ads, new(3, 3, 10), new(3, 3, 11))
        .Chest(OreType.Diamond, PurchasedType.Free, new(10, 1, 11), new(11, 1, 11));
}
