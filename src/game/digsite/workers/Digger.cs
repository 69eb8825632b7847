namespace Mirrowfen.Game;

/// <summary>Gives the head of the free-worker queue the nearest row of diggable blocks, one worker a frame.</summary>
public sealed class Digger : ConstructionSub
{
    protected override void OnUpdate() => AssignTask();

    public void AssignTask()
    {
        if (construction?.village is not Village { HasFreeWorker: true } village || village.Grid is not { } grid) return;
        if (grid.Completed || grid.NomoreBlock)
        {
            village.FreeWorker(village.GetFreeWorker()!);
            return;
        }
        var worker = village.PeekFreeWorker()!;
        var row = grid.GetNearestBlockList(worker.lastBlock, worker.lastDir);
        // An empty row leaves the worker at the head of the queue, to be asked again next frame.
        if (row.Count == 0) return;
        village.GetFreeWorker();
        worker.DoDig(row);
    }
}
