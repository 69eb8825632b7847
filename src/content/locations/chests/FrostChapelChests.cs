using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The Frost Chapel's chests: a gold chest in the snow beside the belfry, diamond ore in the frozen earth by the
/// buttresses for a video, and gold ore for a video in the deep rock under the front corner.
/// </summary>
public static class FrostChapelChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(6, 11, 6), new(6, 11, 7))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(4, 6, 10), new(4, 6, 11))
        .Chest(OreType.Gold, PurchasedType.Ads, new(13, 2, 15), new(14, 2, 15));
}
