namespace Mirrowfen.Game;

public sealed partial class ConstructionSite
{
    /// <summary>How the level meshes take texture coordinates: one rectangle for sides, a grid of them for tops.</summary>
    public sealed class DigVisualParams
    {
        public bool useSideTexcoords = true;
        public Rect sideUVRect = new(0, 0, 1, 1);
        public bool useTopTexcoords = true;
        public Rect topUVRect = new(0, 0, 1, 1);
        public Vector2Int topUVDivs = new(2, 2);
    }
}
