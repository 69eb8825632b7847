using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The lodge's chests: a gold chest in the peat over the roof's ridge, diamond ore against the porch's eave for a
/// video, and gold ore deep in the rock behind the lodge for a video.
/// </summary>
public static class HuntersLodgeChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(6, 10, 8), new(6, 10, 9))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(6, 6, 13), new(7, 6, 13))
        .Chest(OreType.Gold, PurchasedType.Ads, new(13, 2, 4), new(13, 2, 5));
}
