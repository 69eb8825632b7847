namespace Mirrowfen.Game;

public static partial class ConstructionSiteMeshBuilder
{
    /// <summary>
    /// What a level's rebuild works in, kept by its owner from one rebuild to the next, so that remeshing a level after
    /// every hit allocates nothing once the lists have grown.
    /// </summary>
    public sealed class Buffers
    {
        public QuickMesh Mesh { get; } = new();

        public List<Region> Regions { get; } = [];

        /// <summary>The top, front and left faces of the region being emitted.</summary>
        public Quad[] Quads { get; } = [new(), new(), new()];

        bool[,] used = new bool[0, 0];
        Rect[] topCells = [];
        Rect topRect;
        Vector2Int topDivs;

        /// <summary>A cleared map of the grid's size for the region search.</summary>
        public bool[,] Used(int width, int length)
        {
            if (used.GetLength(0) != width || used.GetLength(1) != length) used = new bool[width, length];
            else Array.Clear(used);
            return used;
        }

        /// <summary>The cells of the top texture rectangle, cut again only when the rectangle or its divisions change.</summary>
        public Rect[] TopCells(ConstructionSite.DigVisualParams visual)
        {
            if (topCells.Length == 0 || topRect != visual.topUVRect || topDivs != visual.topUVDivs)
            {
                (topRect, topDivs) = (visual.topUVRect, visual.topUVDivs);
                topCells = SplitTop(visual);
            }
            return topCells;
        }
    }
}
