/*
 * Keeps one mesh object for each dig level from minDiggingSize.Y up to, but not including,
 * maxDiggingSize.Y. Levels are either thrown away and created anew or refreshed one at a time, and
 * both ways end in BakeMesh, which sorts a level's blocks into a grid for the mesh builder and a
 * list of damaged ones for ModifiedBlocksManager. The grid, the lists and the mesh buffers are
 * shared by all bakes, so one bake must finish before another starts.
 */
namespace Mirrowfen.Game;

public sealed partial class ConstructionSite
{
    readonly List<BlockLayer> layerLookup = [];

    // A level is remeshed after every hit, so its rebuild works in storage kept here rather than in fresh arrays.
    readonly ConstructionSiteMeshBuilder.Buffers meshBuffers = new();
    readonly List<BlockData> damagedBlocks = [];
    bool[,] bakeGrid = new bool[0, 0];

    public void RecreateLayers()
    {
        ClearLayers();
        for (var y = blockMap.minDiggingSize.Y; y < blockMap.maxDiggingSize.Y; y++) CreateLayer(y);
    }

    public BlockLayer? CreateLayer(int y)
    {
        if (layerPrefab is null || layersParent is null)
        {
            Logger.Error(nameof(ConstructionSite), "The site {0} has no level template or no parent for its levels.", Name);
            return null;
        }
        var copy = layerPrefab.Instantiate(layersParent);
        copy.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        copy.Transform.LocalScale = Vector3.One;
        var layer = copy.Get<BlockLayer>() ?? copy.Add(new BlockLayer());
        layer.Setup(this, y, y + 1 == blockMap.maxDiggingSize.Y, BakeMesh(y));
        // Has to follow Setup, whose SetMesh clears the flag.
        layer.meshIsBaked = true;
        return layer;
    }

    public void RefreshLayer(int y)
    {
        layerLookup.Clear();
        // The search covers the site's whole tree, so a level is found even when it does not sit
        // under layersParent.
        CollectLayers(Transform);
        BlockLayer? layer = null;
        foreach (var candidate in layerLookup)
        {
            if (candidate.y != y || candidate.IsDestroyed) continue;
            layer = candidate;
            break;
        }
        // Emptied again so that the list does not hold on to layers between refreshes.
        layerLookup.Clear();
        if (layer is null)
        {
            CreateLayer(y);
        }
        else if (layer is { meshIsBaked: true, generatedMesh: { } shown } && layer.mr?.Mesh == shown)
        {
            // The level's own mesh takes the new data in place: the same result as a fresh one, without its arrays.
            BakeMesh(y, shown);
        }
        else
        {
            // A mesh the site did not bake, or one its renderer no longer shows, is replaced
            // rather than overwritten.
            layer.SetMesh(BakeMesh(y));
            layer.meshIsBaked = true;
        }
    }

    public void RefreshLayers()
    {
        for (var y = blockMap.minDiggingSize.Y; y < blockMap.maxDiggingSize.Y; y++) RefreshLayer(y);
    }

    public void ClearLayers()
    {
        if (layersParent is null) return;
        // Counting down keeps the remaining indexes valid as children are removed.
        for (var i = layersParent.ChildCount - 1; i >= 0; i--) layersParent.GetChild(i).Object.DestroyNow();
    }

    public Mesh BakeMesh(int y)
    {
        var mesh = new Mesh($"layer-{y}");
        BakeMesh(y, mesh);
        return mesh;
    }

    void BakeMesh(int y, Mesh into)
    {
        Vector3Int min = blockMap.minDiggingSize, max = blockMap.maxDiggingSize;
        // Grid indexes are offsets from min, and a reversed range gives an empty grid instead of a
        // negative size.
        var grid = ClearedGrid(Math.Max(0, max.X - min.X), Math.Max(0, max.Z - min.Z));
        var damaged = damagedBlocks;
        damaged.Clear();
        var manager = ModifiedBlocksManager.Current;
        var maxAlpha = manager?.MaxAlpha ?? 0;
        for (var x = min.X; x < max.X; x++)
        {
            for (var z = min.Z; z < max.Z; z++)
            {
                if (!playing)
                {
                    grid[x - min.X, z - min.Z] = GetRemainBlockEditor(x, y, z) is not null;
                    continue;
                }
                if (GetRemainBlockPlaying(x, y, z) is not { } block) continue;
                // With a limit of 5, a block at 6 joins the level's mesh, while one at 5 is left
                // out of it and goes to the manager instead.
                if (block.Alpha > maxAlpha) grid[x - min.X, z - min.Z] = true;
                else damaged.Add(block);
            }
        }
        // Called for an empty list too, which tells the manager that the level has no damaged
        // blocks left.
        if (playing) manager?.CreateModifiedLayer(y, GetBlockSize(), damaged);
        // The manager was handed this same list, so a reference kept there would now see it empty.
        damaged.Clear();
        ConstructionSiteMeshBuilder.CreateLayerMesh(grid, layerBounds, max.Y, y, digVisualParams, meshBuffers, into);
    }

    /// <summary>
    /// The size must match exactly, since the builder gets the grid without a separate width or
    /// length. A reused grid is wiped because the bake only writes true for blocks in play, and old
    /// cells would bring dug blocks back.
    /// </summary>
    bool[,] ClearedGrid(int width, int length)
    {
        if (bakeGrid.GetLength(0) != width || bakeGrid.GetLength(1) != length) bakeGrid = new bool[width, length];
        else Array.Clear(bakeGrid);
        return bakeGrid;
    }

    // Walked by index, depth first and each object before its children, as a search of the children would go, but
    // without an enumerator for every object passed.
    void CollectLayers(Transform node)
    {
        node.Object.GetAll(layerLookup);
        for (var i = 0; i < node.ChildCount; i++) CollectLayers(node.GetChild(i));
    }
}
