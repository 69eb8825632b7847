using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>A chest described with its location: what it pays, how it is taken, and the soil cells that bury it.</summary>
public sealed record BuriedChest(OreGroup.OreType Type, OreGroup.PurchasedType Purchase, Vector3Int[] Cells)
{
    public string Title => OreGroup.TitleOf(Type, Purchase);

    /// <summary>The box of its cells, lower corner inclusive, upper exclusive.</summary>
    public (Vector3Int Min, Vector3Int Max) Bounds()
    {
        var min = Cells.Aggregate(Cells[0], Vector3Int.Min);
        var max = Cells.Aggregate(Cells[0], Vector3Int.Max) + Vector3Int.One;
        return (min, max);
    }
}
