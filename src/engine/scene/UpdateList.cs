/*
 * Keeps the components of one per-frame pass in insertion order, each storing its own index so
 * that removal needs no search. Run calls them through the lifecycle. Meanwhile additions wait in
 * a second list and removals leave null holes, so indexes hold still until the pass ends.
 */
namespace Mirrowfen.Engine;

/// <summary>The components called every frame; changes made during a pass take effect when the pass ends.</summary>
sealed class UpdateList(bool late)
{
    readonly List<Component?> items = [];
    readonly List<Component> added = [];
    bool running;
    bool holes;

    public int Count => items.Count + added.Count;

    public void Add(Component component)
    {
        if (running) added.Add(component);
        else Insert(component);
    }

    public void Remove(Component component)
    {
        // Late and ordinary lists use separate slots, so one component can be in both.
        var slot = late ? component.LateSlot : component.UpdateSlot;
        if (slot >= 0)
        {
            items[slot] = null;
            holes = true;
            SetSlot(component, -1);
        }
        else added.Remove(component);
    }

    public void Run(Lifecycle lifecycle, Hook hook)
    {
        running = true;
        try
        {
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                if (items[i] is { } component) lifecycle.Call(component, hook);
            }
        }
        finally
        {
            // Reset even when a call throws, or later additions would queue instead of going
            // straight in.
            running = false;
        }
        if (holes) Compact();
        foreach (var component in added) Insert(component);
        added.Clear();
    }

    void Insert(Component component)
    {
        SetSlot(component, items.Count);
        items.Add(component);
    }

    void Compact()
    {
        // Survivors slide down in order and get new slots: [A, null, C] puts C in slot 1, then
        // trims one entry.
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } component) continue;
            SetSlot(component, kept);
            items[kept++] = component;
        }
        items.RemoveRange(kept, items.Count - kept);
        holes = false;
    }

    void SetSlot(Component component, int slot)
    {
        if (late) component.LateSlot = slot;
        else component.UpdateSlot = slot;
    }
}
