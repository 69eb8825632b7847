namespace Mirrowfen.Game;

public sealed partial class ConstructionSite
{
    readonly List<BlockLayer> layerLookup = [];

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
        return layer;
    }

    public void RefreshLayer(int y)
    {
        layerLookup.Clear();
        Object.GetAllInChildren(layerLookup, includeInactive: true);
        var layer = layerLookup.Find(l => l.y == y && !l.IsDestroyed);
        if (layer is not null) layer.SetMesh(BakeMesh(y));
        else CreateLayer(y);
    }

    public void RefreshLayers()
    {
        for (var y = blockMap.minDiggingSize.Y; y < blockMap.maxDiggingSize.Y; y++) RefreshLayer(y);
    }

    public void ClearLayers()
    {
        if (layersParent is null) return;
        for (var i = layersParent.ChildCount - 1; i >= 0; i--) layersParent.GetChild(i).Object.DestroyNow();
    }

    public Mesh BakeMesh(int y)
    {
        Vector3Int min = blockMap.minDiggingSize, max = blockMap.maxDiggingSize;
        var grid = new bool[Math.Max(0, max.X - min.X), Math.Max(0, max.Z - min.Z)];
        var damaged = new List<BlockData>();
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
                if (block.Alpha > maxAlpha) grid[x - min.X, z - min.Z] = true;
                else damaged.Add(block);
            }
        }
        if (playing) manager?.CreateModifiedLayer(y, GetBlockSize(), damaged);
        var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(grid, layerBounds, max.Y, y, digVisualParams);
        mesh.Name = $"layer-{y}";
        return mesh;
    }
}
