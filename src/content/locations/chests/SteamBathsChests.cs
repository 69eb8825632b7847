using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The Steam Baths' chests: a gold chest in the ash over the ridge where the first rows find it, diamond ore in the
/// basalt beside the upper eave for a video, and gold ore in the red rock by the front posts for a video.
/// </summary>
public static class SteamBathsChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(6, 12, 8), new(6, 12, 9))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(5, 8, 10), new(5, 8, 11))
        .Chest(OreType.Gold, PurchasedType.Ads, new(3, 2, 10), new(3, 2, 11));
}
