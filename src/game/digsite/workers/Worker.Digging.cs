/*
 * Works through a worker's row of blocks as a routine spread over frames. DoDig marks the row as
 * held and starts DiggingList, which claims each block with a place to stand and steps through
 * Digging to walk, turn and swing. The damage comes from the animation's hit event, which strikes
 * whatever currentBlock names, so Digging only waits for the block to be destroyed. DiggingList
 * and MoveRandom both end by handing the worker back through FreeWorker. ReleaseBlocks drops the
 * claims when a worker is initialized or disabled.
 */
namespace Mirrowfen.Game;

public sealed partial class Worker
{
    static readonly Color RowColor = new(1, 1, 0);

    /// <summary>Takes a row: holds its blocks against other workers and digs them in order.</summary>
    public void DoDig(List<BlockData> blocks)
    {
        blockList = blocks;
        foreach (var block in blocks) block.HeldBy = this;
        grid?.UpdateNoMoreBlock();
        StartRoutine(DiggingList());
    }

    public void DoMoveRandom() => StartRoutine(MoveRandom());

    // Lets go of every block held or reserved, so that other workers may take them.
    void ReleaseBlocks()
    {
        var released = false;
        foreach (var block in blockList)
        {
            // A mark naming another worker is left alone, and the grid is refreshed only if
            // something was let go.
            if (block.HeldBy == this) (block.HeldBy, released) = (null, true);
            if (block.WillDestroyedBy == this) (block.WillDestroyedBy, released) = (null, true);
        }
        if (standBlock is { } stand && stand.WillStandOnBy == this) (stand.WillStandOnBy, released) = (null, true);
        standBlock = null;
        currentBlock = null;
        blockList = [];
        if (released) grid?.UpdateNoMoreBlock();
    }

    IEnumerator<Wait> DiggingList()
    {
        // Kept in a local because ReleaseBlocks swaps the field for an empty list.
        var row = blockList;
        for (var i = 0; i < row.Count; i++)
        {
            var block = row[i];
            var from = lastBlock?.Coords ?? block.Coords;
            Vector3Int? direction = PathFinder.NormalizeDirection(block.Coords - from);
            var stand = block.GetStandOnBlock(direction);
            // Stamina is checked only between blocks: if it runs out during the second of five,
            // that one is finished and the other three are released undug.
            if (IsAwake && !block.Destroyed && stand is not null)
            {
                block.WillDestroyedBy = this;
                stand.WillStandOnBy = this;
                standBlock = stand;
                var digging = Digging(block, stand);
                while (digging.MoveNext()) yield return digging.Current;
                block.WillDestroyedBy = null;
                stand.WillStandOnBy = null;
                standBlock = null;
            }
            block.HeldBy = null;
            grid?.UpdateNoMoreBlock();
        }
        village?.FreeWorker(this);
    }

    IEnumerator<Wait> Digging(BlockData block, BlockData stand)
    {
        arrived = false;
        // With no way to the stand, the block stays undug; DiggingList still clears the claims and
        // moves on.
        if (navAgent is null || !navAgent.SetDestination(CurrentBlock, stand, arrive ??= () => arrived = true)) yield break;
        OnWalk();
        while (!arrived)
        {
            DrawRow();
            yield return Wait.Frame;
        }
        currentBlock = block;
        var look = block.StandPosition - Transform.Position;
        // Height is dropped so that the worker turns without tilting; a block straight above or
        // below needs no turn.
        look.Y = 0;
        if (look != Vector3.Zero)
        {
            var facing = Rotations.LookRotation(look, Vector3.UnitY);
            for (var angle = Rotations.Angle(Transform.Rotation, facing); angle > 1;
                angle = Rotations.Angle(Transform.Rotation, facing))
            {
                var turn = GameConfig.Instance.villagerRotateSpeed * EffectiveSpeed * World.Current.Time.Delta;
                // With 90 left and a step of 9 the share is 0.1; a step covering the rest lands
                // exactly on the target.
                Transform.Rotation = angle <= turn ? facing : Quaternion.Slerp(Transform.Rotation, facing, turn / angle);
                yield return Wait.Frame;
            }
        }
        OnDigging(block.Coords.Y - stand.Coords.Y);
        while (!block.Destroyed)
        {
            DrawRow();
            yield return Wait.Frame;
        }
        // From here a late swing event finds no block to hit.
        currentBlock = null;
        lastBlock = block;
        lastDir = PathFinder.NormalizeDirection(block.Coords - stand.Coords);
    }

    IEnumerator<Wait> MoveRandom()
    {
        if (grid is not null && PickSpot(grid.RandomMoveBlocks, take: false) is { } spot && navAgent is not null)
        {
            arrived = false;
            if (navAgent.SetDestination(CurrentBlock, spot, arrive ??= () => arrived = true))
            {
                OnWalk();
                while (!arrived) yield return Wait.Frame;
            }
        }
        OnIdle();
        yield return Wait.For(1);
        village?.FreeWorker(this);
    }

    // A development aid: the row in hand, drawn from the worker to the top of each of its blocks.
    void DrawRow()
    {
        if (!DebugDraw.IsDrawing) return;
        foreach (var block in blockList) DebugDraw.Line(Transform.Position, block.StandPosition, RowColor);
    }
}
