/*
 * Puts together a Construction with its site, village and damage stages for the site tests. The
 * constructor only fills the raw blockMap, whereas the indexer reads blockMapLive, so a rig has to
 * be set up first, either by Construction.Setup or by the shorter Start. Disposing the rig also
 * disposes a world that the caller passed in.
 */
namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>
/// A location instance in a test world: a site of soil cells over a box of 3 × 2 × 2 cells (or the given size) of two
/// units each, placed away from the origin and turned, a recording village, and damage stages up to half a block.
/// </summary>
sealed class SiteRig : IDisposable
{
    public static readonly Vector3Int Size = new(3, 2, 2);

    public SiteRig(TestWorld? world = null, Vector3Int? size = null)
    {
        var cells = size ?? Size;
        // The default size gives a box from (1, 0, 2) to (7, 4, 6).
        var box = Box.MinMax(new Vector3(1, 0, 2), new Vector3(1, 0, 2) + 2 * (Vector3)cells);
        World = world ?? new TestWorld();
        Stages = new ModifiedBlocksManager { prefabs = [Stage("Crumbled", 0.2), Stage("Cracked", 0.5)] };
        World.Add(new SceneObject("Damage").With(Stages));
        var layers = new SceneObject("Layers");
        Site = new ConstructionSite
        {
            layersParent = layers.Transform,
            layerPrefab = new Template("Layer", () => new SceneObject("Layer").With(new MeshRenderer(), new BlockLayer())),
            layerTopMaterial = Top,
            layerSideMaterial = Side,
            localBounds = box,
            layerBounds = box,
        };
        Site.blockMap.Resize(cells);
        Site.blockMap.minDiggingSize = Vector3Int.Zero;
        Site.blockMap.maxDiggingSize = cells;
        for (var y = cells.Y - 1; y >= 0; y--)
        {
            for (var z = cells.Z - 1; z >= 0; z--)
            {
                for (var x = 0; x < cells.X; x++) Site.blockMap.Add(new BlockRawData(new Vector3Int(x, y, z)));
            }
        }
        var site = new SceneObject("Site").With(Site).Children(layers);
        // With the offset and the quarter turn, local and world coordinates differ, so code that
        // mixes them up gives visibly wrong positions.
        site.Transform.Position = new Vector3(10, 5, -3);
        site.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Construction = new Construction();
        // The tree enters the world only when it is complete, so no part comes alive without its
        // siblings.
        World.Add(new SceneObject("Location").With(Construction).Children(site, new SceneObject("Village").With(Village)));
    }

    public TestWorld World { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, which is why the body can already
    /// use the materials and the village.
    /// </summary>
    public Material Top { get; } = new() { Name = "top" };

    public Material Side { get; } = new() { Name = "side" };

    public ConstructionSite Site { get; }

    public Construction Construction { get; }

    public ModifiedBlocksManager Stages { get; }

    public RecordingVillage Village { get; } = new();

    /// <summary>
    /// Both entries give 10 hit points, so damage of 100 destroys a block at once and damage of 6
    /// leaves it 4.
    /// </summary>
    public LocationData Location { get; } = new()
    {
        id = "rig",
        layerData = new LocationLayerData
        {
            layerDatas =
            [
                new LayerData { blockHP = 10, blockXP = 1, blockGold = 5 },
                new LayerData { blockHP = 10, blockXP = 1, blockGold = 5 },
            ],
        },
    };

    public BlockData this[int x, int y, int z] => Site.blockMapLive.GetBlock(x, y, z)!;

    /// <summary>
    /// The level is found by its y and not by its place among the children; Single throws when it
    /// is missing or present twice.
    /// </summary>
    public BlockLayer Layer(int y) =>
        Site.layersParent!.Children.Select(t => t.Object.Get<BlockLayer>()!).Single(l => l.y == y);

    /// <summary>Sets the site up and restores the given progress, as the location instance does, without the upgrades.</summary>
    public SiteRig Start(int remainHeight = 1, params LocationData.Vector3IntSimple[] saved)
    {
        // The default height of 1 is the top of the default two-level grid; a taller rig has to
        // pass its own top, such as 11 for twelve levels.
        Site.Setup(Location);
        Site.RestoreData(remainHeight, saved);
        return this;
    }

    static Template Stage(string name, double alpha) =>
        new(name, () => new SceneObject(name).With(new MeshRenderer(), new ModifiedBlock { alpha = alpha }));

    public void Dispose() => World.Dispose();
}
