namespace OrvanExtra;

public sealed partial class GMGBuilder
{
    /// <summary>The grid of column heights: one height for every cell, and overrides of single cells.</summary>
    [Serializable]
    public sealed class Data
    {
        public int defaultHeight = 1;
        /// <summary>x and z count the cells; y is the highest height allowed.</summary>
        public Vector3Int gridSize = new(10, 2, 10);
        public Vector3 modelScale = Vector3.One;
        /// <summary>Kept with the grid for the tools; the outer walls are always built.</summary>
        public bool hasOuterEdge = true;
        /// <summary>(x, height, z), at most one to a cell.</summary>
        public List<Vector3Int> heights = [];

        public bool AreAllSlotsModified => heights.Count == gridSize.X * gridSize.Z;

        public Box FlatTopBounds => Box.FromSize(new Vector3(0, gridSize.Y, 0),
            new Vector3(gridSize.X * modelScale.X, 0, gridSize.Z * modelScale.Z));

        public int GetHeight(int x, int z)
        {
            foreach (var h in heights)
            {
                if (h.X == x && h.Z == z) return Math.Clamp(h.Y, 0, gridSize.Y);
            }
            return Math.Max(defaultHeight, 0);
        }

        public int GetHeight(Vector2Int cell) => GetHeight(cell.X, cell.Y);

        public int GetHeight(Vector3Int cell) => GetHeight(cell.X, cell.Z);

        /// <summary>A negative height gives the cell back to the default.</summary>
        public void SetHeight(int x, int z, int h)
        {
            heights.RemoveAll(o => o.X == x && o.Z == z);
            if (h >= 0) heights.Add(new Vector3Int(x, Math.Clamp(h, 0, gridSize.Y), z));
        }

        public void SetHeight(Vector2Int cell, int h) => SetHeight(cell.X, cell.Y, h);

        public void SetHeight(Vector3Int cell) => SetHeight(cell.X, cell.Z, cell.Y);

        public int GetMaxHeight()
        {
            if (heights.Count == 0) return defaultHeight;
            var max = int.MinValue;
            foreach (var h in heights) max = Math.Max(max, h.Y);
            return AreAllSlotsModified ? max : Math.Max(max, defaultHeight);
        }

        public bool IsInGrid(Vector3Int cell, bool includeFarEnd = false)
        {
            var far = includeFarEnd ? 1 : 0;
            return cell.X >= 0 && cell.Z >= 0 && cell.X < gridSize.X + far && cell.Z < gridSize.Z + far;
        }

        public Data Clone() => new()
        {
            defaultHeight = defaultHeight,
            gridSize = gridSize,
            modelScale = modelScale,
            hasOuterEdge = hasOuterEdge,
            heights = [.. heights],
        };
    }
}
