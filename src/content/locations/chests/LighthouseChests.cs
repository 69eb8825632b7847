using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The lighthouse's chests: gold ore beside the lantern for a video, diamond ore against the tower's front for a
/// video, and a gold chest in the low clays by the sea side.
/// </summary>
public static class LighthouseChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Ads, new(5, 12, 7), new(5, 12, 8))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(6, 8, 10), new(7, 8, 10))
        .Chest(OreType.Gold, PurchasedType.Free, new(3, 4, 6), new(3, 4, 7));
}
