using System.Buffers;

namespace vurn.pooling;

/// <summary>
/// The components of an object as they stand before a notice goes out, so that a handler which adds or removes
/// components does not disturb the round; the array is rented, so that spawning and despawning allocate nothing.
/// </summary>
readonly ref struct ComponentSnapshot
{
    readonly Component[] rented;

    public ComponentSnapshot(SceneObject target)
    {
        var components = target.Components;
        Count = components.Count;
        rented = ArrayPool<Component>.Shared.Rent(Count);
        for (var i = 0; i < Count; i++) rented[i] = components[i];
    }

    public int Count { get; }

    public Component this[int index] => rented[index];

    public void Dispose()
    {
        Array.Clear(rented, 0, Count);
        ArrayPool<Component>.Shared.Return(rented);
    }
}
