using static Mirrowfen.Game.OreGroup;

namespace Mirrowfen.Content;

/// <summary>
/// The palace's chests: a gold chest in the white sand over the dome, diamond ore beside the colonnade for a video, and
/// a diamond chest deep in the granite at the court's front corner.
/// </summary>
public static class MarblePalaceChests
{
    public static void Bury(LocationBuilder b) => b
        .Chest(OreType.Gold, PurchasedType.Free, new(8, 14, 12), new(8, 14, 13))
        .Chest(OreType.Diamond, PurchasedType.Ads, new(4, 5, 12), new(4, 5, 13))
        .Chest(OreType.Diamond, PurchasedType.Free, new(16, 2, 17), new(17, 2, 17));
}
