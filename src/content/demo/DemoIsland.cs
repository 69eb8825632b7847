/*
 * Builds the island from unit cells in a grid of Size by Size, stacked in layers from y = -4 up to
 * the grass at y = -1. Build lays the ground, then the trees, then the water, and hangs them all
 * under one object with a StaticBatch. Cell coordinates pass through Centre, which puts the middle
 * cell over the origin.
 */
namespace Mirrowfen.Content;

/// <summary>A small voxel island: grass over soil over stone, two trees and a pond, merged into a few meshes.</summary>
static class DemoIsland
{
    /// <summary>
    /// An odd size gives the grid a middle cell: with 9, Centre subtracts 4, so cells 0, 4 and 8
    /// land at -4, 0 and 4.
    /// </summary>
    const int Size = 9;

    public static SceneObject Build()
    {
        var island = new SceneObject("Island").With(new StaticBatch());
        for (var x = 0; x < Size; x++)
        {
            for (var z = 0; z < Size; z++)
            {
                // These are the 3 by 3 cells of x 6 to 8 and z 0 to 2, left without grass to make
                // the hollow that the water fills.
                var pond = x >= 6 && z <= 2;
                Block(island, x, -4, z, DemoPalette.Stone);
                Block(island, x, -3, z, DemoPalette.DeepSoil);
                Block(island, x, -2, z, DemoPalette.Soil);
                if (!pond) Block(island, x, -1, z, DemoPalette.Grass);
            }
        }
        Tree(island, 1, 1, 3);
        Tree(island, 7, 6, 2);
        var water = new SceneObject("Pond").With(new MeshRenderer { Mesh = Meshes.Cube, Material = DemoPalette.Water });
        // Centred on cell (7, 1), the water covers the hollow. It reaches from -1.5, the top of
        // the soil, to -0.8, which is 0.3 below the top of the grass.
        water.Transform.LocalPosition = Centre(7, -1.15f, 1);
        water.Transform.LocalScale = new Vector3(3, 0.7f, 3);
        island.Children(water);
        return island;
    }

    /// <summary>The world position of a cell's centre.</summary>
    public static Vector3 Centre(float x, float y, float z) => new(x - (Size - 1) / 2f, y, z - (Size - 1) / 2f);

    /// <summary>
    /// A height of 3 puts the trunk at y 0 to 2, nine leaf blocks at y 3 and one more at y 4.
    /// Nothing checks the bounds, so keep x and z at least one cell from the edge or the leaves
    /// overhang.
    /// </summary>
    static void Tree(SceneObject island, int x, int z, int height)
    {
        for (var y = 0; y < height; y++) Block(island, x, y, z, DemoPalette.Bark, 0.5f);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++) Block(island, x + dx, height, z + dz, DemoPalette.Leaves);
        }
        Block(island, x, height + 1, z, DemoPalette.Leaves);
    }

    static void Block(SceneObject island, float x, float y, float z, Material material, float width = 1)
    {
        var block = new SceneObject("Block").With(new MeshRenderer { Mesh = Meshes.Cube, Material = material });
        block.Transform.LocalPosition = Centre(x, y, z);
        block.Transform.LocalScale = new Vector3(width, 1, width);
        island.Children(block);
    }
}
