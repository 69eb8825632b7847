namespace Mirrowfen.Game;

/// <summary>
/// The open blocks of a route search, cheapest total first, then smallest estimate, then first opened: the order in
/// which a scan of an open list kept in opening order would take them. It lives across searches, so a step allocates nothing.
/// </summary>
sealed class SearchQueue
{
    BlockData[] heap = new BlockData[64];
    int count;
    int search;
    int opened;

    /// <summary>Empties the queue and returns the mark of a new search.</summary>
    public int Begin()
    {
        Array.Clear(heap, 0, count);
        count = 0;
        opened = 0;
        return ++search;
    }

    public void Push(BlockData block)
    {
        if (count == heap.Length) Array.Resize(ref heap, count * 2);
        block.OpenedBy = search;
        block.QueueOrder = opened++;
        heap[count] = block;
        block.QueueIndex = count++;
        Up(block.QueueIndex);
    }

    /// <summary>Moves a block whose total has fallen toward the front.</summary>
    public void Raise(BlockData block) => Up(block.QueueIndex);

    public BlockData? Pop()
    {
        if (count == 0) return null;
        var first = heap[0];
        count--;
        if (count > 0)
        {
            heap[0] = heap[count];
            heap[0].QueueIndex = 0;
            Down(0);
        }
        heap[count] = null!;
        return first;
    }

    static bool Before(BlockData a, BlockData b)
    {
        long fa = (long)a.G + a.H, fb = (long)b.G + b.H;
        if (fa != fb) return fa < fb;
        if (a.H != b.H) return a.H < b.H;
        return a.QueueOrder < b.QueueOrder;
    }

    void Up(int i)
    {
        var block = heap[i];
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (!Before(block, heap[parent])) break;
            Place(heap[parent], i);
            i = parent;
        }
        Place(block, i);
    }

    void Down(int i)
    {
        var block = heap[i];
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && Before(heap[child + 1], heap[child])) child++;
            if (!Before(heap[child], block)) break;
            Place(heap[child], i);
            i = child;
        }
        Place(block, i);
    }

    void Place(BlockData block, int i)
    {
        heap[i] = block;
        block.QueueIndex = i;
    }
}
