namespace Mirrowfen.Engine;

/// <summary>
/// The components a frame system runs; removal during a run leaves a hole that is closed after it, so that no
/// member is skipped or run twice.
/// </summary>
sealed class RunList<T> where T : class, IRunListed
{
    readonly List<T?> items = [];
    bool holes;

    public int Count => items.Count;

    public T? this[int index] => items[index];

    public void Add(T item)
    {
        if (item.RunSlot >= 0) return;
        item.RunSlot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.RunSlot < 0) return;
        items[item.RunSlot] = null;
        item.RunSlot = -1;
        holes = true;
    }

    /// <summary>Closes the holes; call after a run.</summary>
    public void Compact()
    {
        if (!holes) return;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item) continue;
            item.RunSlot = kept;
            items[kept++] = item;
        }
        items.RemoveRange(kept, items.Count - kept);
        holes = false;
    }
}
