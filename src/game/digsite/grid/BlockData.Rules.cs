/*
 * Derives from nearby obstacles whether a cell can be stood on, whether it can be dug and which
 * blocks one step from it reaches. The results build on each other: Top must be current before
 * CanStand and CanDig, and CanStand of the surrounding cells before Neighbors. When a block is dug
 * out, RefreshAround repeats that chain for the cells its removal can affect. The grid's BFS walks
 * the resulting Neighbors to mark what is reachable.
 */
namespace Mirrowfen.Game;

public sealed partial class BlockData
{
    public void UpdateTop()
    {
        Top = null;
        var grid = Grid;
        for (var i = 1; i <= grid.CharHeight; i++)
        {
            if (grid.GetObstacleBlock(Coords.X, Coords.Y + i, Coords.Z) is { } obstacle)
            {
                Top = obstacle;
                return;
            }
        }
    }

    /// <summary>A fixed cell carries a character while its head room is free; soil only until it is dug out.</summary>
    public void UpdateCanStand() => CanStand = SolidForStanding && Top is null;

    public void UpdateCanDig()
    {
        if (Top is null)
        {
            CanDig = true;
            return;
        }
        // Undug soil overhead has to go first; only a fixed Top leaves the side approach below.
        if (Top.Digable && !Top.Destroyed)
        {
            CanDig = false;
            return;
        }
        CanDig = Top.IsColldier && HasOpenSide();
    }

    public void UpdateMovableNeighbors()
    {
        Neighbors.Clear();
        if (!CanStand) return;
        var grid = Grid;
        var (x, y, z) = (Coords.X, Coords.Y, Coords.Z);
        var c = grid.CharHeight;
        var climb = ClimbLimit(grid);
        foreach (var d in PathFinder.FourDir)
        {
            var (nx, nz) = (x + d.X, z + d.Z);
            if (ColumnFree(grid, nx, y + 1, nz, c)) WalkOrDrop(grid, nx, nz);
            for (var k = 1; k <= climb; k++)
            {
                if (grid.GetStandableBlock(nx, y + k, nz) is { } up) Neighbors.Add(up);
            }
        }
        // A diagonal step also needs both columns it passes between free, or the body would cut
        // through a corner; a climb checks them at the height it arrives at.
        foreach (var d in PathFinder.FourDirDiagonal)
        {
            var (nx, nz) = (x + d.X, z + d.Z);
            if (ColumnFree(grid, nx, y + 1, nz, c) && ColumnFree(grid, x, y + 1, nz, c) && ColumnFree(grid, nx, y + 1, z, c))
                WalkOrDrop(grid, nx, nz);
            for (var k = 1; k <= climb; k++)
            {
                if (grid.GetStandableBlock(nx, y + k, nz) is { } up
                    && ColumnFree(grid, nx, y + k + 1, z, c) && ColumnFree(grid, x, y + k + 1, nz, c))
                    Neighbors.Add(up);
            }
        }
    }

    /// <summary>Brings the rules around a block that has just been dug out up to date.</summary>
    public void RefreshAround()
    {
        var grid = Grid;
        var (x, y, z) = (Coords.X, Coords.Y, Coords.Z);
        // Head room reaches CharHeight cells up, so a drop height below it must not leave stale blocks under this one.
        var below = Math.Max(grid.DropHeight, grid.CharHeight);
        for (var i = 1; i <= below; i++)
        {
            if (grid.GetBlock(x, y - i, z) is not { } under) continue;
            under.UpdateTop();
            under.UpdateCanStand();
            // A standable block is itself an obstacle, so it hides the dug cell from everything
            // lower and their Top cannot change.
            if (under.CanStand) break;
        }
        // A block as far as a climb plus its head room below looks up at this cell through its climb limit.
        for (var dy = -(grid.JumpHeight + grid.CharHeight); dy <= grid.DropHeight; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    if (grid.GetBlock(x + dx, y + dy, z + dz) is not { } block) continue;
                    block.UpdateCanDig();
                    block.UpdateMovableNeighbors();
                }
            }
        }
    }

    /// <summary>
    /// A collider with an OverrideWeight of -1 still obstructs but gives no footing.
    /// </summary>
    bool SolidForStanding => (IsColldier && OverrideWeight != -1) || (Digable && !Destroyed);

    /// <summary>
    /// A side with no cell at all does not count as open; only an existing cell that is no obstacle
    /// does.
    /// </summary>
    bool HasOpenSide()
    {
        var grid = Grid;
        foreach (var d in PathFinder.FourDir)
        {
            if (grid.GetBlock(Coords.X + d.X, Coords.Y, Coords.Z + d.Z) is { Obstacle: false }) return true;
        }
        return false;
    }

    /// <summary>
    /// The body must fit under the ceiling after the climb: with a CharHeight of 2 and an obstacle
    /// 5 cells up, the limit is 5 - 2 - 1 = 2, since the body then fills cells 3 and 4.
    /// </summary>
    int ClimbLimit(BlockMapLive grid)
    {
        var c = grid.CharHeight;
        for (var i = 1; i <= grid.JumpHeight + c; i++)
        {
            if (grid.GetObstacleBlock(Coords.X, Coords.Y + i, Coords.Z) is not null) return i - c - 1;
        }
        return grid.JumpHeight;
    }

    /// <summary>
    /// Takes the first standable block from this level down to DropHeight, passing over gaps and
    /// dug cells; a weight of -1 ends the search, so nothing beneath it is reached.
    /// </summary>
    void WalkOrDrop(BlockMapLive grid, int nx, int nz)
    {
        for (var k = 0; k <= grid.DropHeight; k++)
        {
            if (grid.GetBlock(nx, Coords.Y - k, nz) is not { } block) continue;
            if (block.OverrideWeight == -1) return;
            if (!block.CanStand) continue;
            Neighbors.Add(block);
            return;
        }
    }

    static bool ColumnFree(BlockMapLive grid, int x, int fromY, int z, int height)
    {
        for (var k = 0; k < height; k++)
        {
            if (grid.GetObstacleBlock(x, fromY + k, z) is not null) return false;
        }
        return true;
    }
}
