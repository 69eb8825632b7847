using Mirrowfen.Game;

namespace Mirrowfen.Content;

public sealed partial class LocationBuilder
{
    readonly List<BuriedChest> chests = [];

    /// <summary>The hidden chests, in the order they were buried.</summary>
    public IReadOnlyList<BuriedChest> Chests => chests;

    /// <summary>Buries a chest in soil cells; its model fills the box of those cells.</summary>
    public LocationBuilder Chest(OreGroup.OreType type, OreGroup.PurchasedType purchase, params Vector3Int[] cells)
    {
        chests.Add(new BuriedChest(type, purchase, cells));
        return this;
    }

    /// <summary>
    /// The recipe of the location's chest mine, its models made once here for every copy; a location without chests
    /// gets no mine.
    /// </summary>
    Func<SceneObject[]> ChestMine()
    {
        if (chests.Count == 0) return () => [];
        var models = chests.Select(ChestModel.Of).ToArray();
        var body = new Material(ShaderKind.Lit) { Name = id + " Chests" };
        var shine = new Material(ShaderKind.Lit) { Name = id + " Chest Shine", Emission = Color.Hex("#6a5a3a") };
        return () =>
        {
            var mine = new SceneObject("Ore Mine").With(new OreMine());
            for (var i = 0; i < chests.Count; i++)
            {
                var (min, max) = chests[i].Bounds();
                var centre = Offset + ((Vector3)min + (Vector3)max) / 2;
                var foot = centre with { Y = Offset.Y + min.Y };
                mine.Children(ChestView.Build(chests[i], models[i], body, shine, foot));
            }
            return [mine];
        };
    }
}
