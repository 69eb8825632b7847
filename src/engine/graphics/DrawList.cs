namespace Mirrowfen.Engine;

/// <summary>A frame as the platform draws it: passes in order. Reused from frame to frame, so drawing allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<RenderPass> passes = [];
    readonly List<QuadBatch> batches = [];
    int passCount;
    int batchCount;

    public int Count => passCount;

    public RenderPass this[int index] => index < passCount ? passes[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Clear()
    {
        passCount = 0;
        batchCount = 0;
    }

    /// <summary>A fresh pass at the end of the list.</summary>
    public RenderPass AddPass()
    {
        if (passCount == passes.Count) passes.Add(new RenderPass());
        var pass = passes[passCount++];
        pass.Reset();
        return pass;
    }

    /// <summary>An empty batch from the list's store; add it to a pass's quads.</summary>
    public QuadBatch RentBatch(Texture? texture, Rect? clip)
    {
        if (batchCount == batches.Count) batches.Add(new QuadBatch());
        var batch = batches[batchCount++];
        batch.Reset(texture, clip);
        return batch;
    }
}
