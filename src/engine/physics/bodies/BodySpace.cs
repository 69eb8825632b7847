namespace Mirrowfen.Engine;

/// <summary>
/// What the spaces of both physics libraries share: which body stands for which component, rebuilding bodies whose
/// shapes changed, and telling colliders and their listeners of the touches that the library found.
/// </summary>
abstract class BodySpace<TRigid, TCollider, TEntry, TPoint> : IBodySpace
    where TRigid : Component
    where TCollider : Component
    where TEntry : BodyEntry<TRigid, TCollider>
{
    readonly List<TCollider> found = [];
    readonly List<TEntry> reshaped = [];
    bool sorted = true;

    protected List<TEntry> Entries { get; } = [];

    protected Dictionary<Component, TEntry> ByOwner { get; } = [];

    protected Touches<TCollider, TPoint> Touches { get; } = new();

    public void BodyChanged(Component body, bool placed)
    {
        var rigid = (TRigid)body;
        Remove(rigid);
        if (!placed)
        {
            // Its colliders stay where they are, as fixed ones, while the object stays active.
            foreach (var collider in CollidersOn(rigid.Object)) AddFixed(collider);
            return;
        }
        var entry = Add(rigid, rigid);
        foreach (var collider in CollidersOn(rigid.Object))
        {
            Remove(collider);
            AddShape(entry, collider);
        }
        entry.Refresh();
        entry.Bind();
    }

    public void ColliderChanged(Component collider, bool placed)
    {
        var shape = (TCollider)collider;
        if (!Simulates(shape)) return;
        if (!placed) Touches.Forget(shape);
        if (shape.Object.Get<TRigid>() is { } rigid && ByOwner.ContainsKey(rigid))
        {
            if (rigid.IsActiveAndEnabled) BodyChanged(rigid, true);
            return;
        }
        Remove(shape);
        if (placed) AddFixed(shape);
    }

    public abstract void JointChanged(Component joint, bool placed);

    public abstract void Step(float seconds);

    public abstract void Dispose();

    /// <summary>The library's body for a rigid body component, or a fixed one for a collider; made, not yet shaped.</summary>
    protected abstract TEntry Add(Component owner, TRigid? rigid);

    protected abstract void AddShape(TEntry entry, TCollider collider);

    /// <summary>Takes the body out of the library's world.</summary>
    protected abstract void Drop(TEntry entry);

    /// <summary>Whether the library has a shape for this kind of collider.</summary>
    protected abstract bool Simulates(TCollider collider);

    protected abstract int ShapeKeyOf(List<TCollider> colliders);

    protected abstract void TellTrigger(TCollider told, TCollider other, TouchPhase phase);

    protected abstract void TellCollision(
        TCollider first, TRigid? firstBody, TCollider second, TRigid? secondBody, TPoint point, TouchPhase phase);

    protected TEntry Register(TEntry entry)
    {
        entry.Depth = DepthOf(entry.Owner.Transform);
        Entries.Add(entry);
        ByOwner[entry.Owner] = entry;
        sorted = false;
        return entry;
    }

    protected void Remove(Component owner)
    {
        if (!ByOwner.Remove(owner, out var entry)) return;
        entry.Release();
        Drop(entry);
        Entries.Remove(entry);
    }

    /// <summary>Builds anew every body whose colliders' shapes changed since it was built.</summary>
    protected void Reshape()
    {
        reshaped.Clear();
        foreach (var entry in Entries)
        {
            if (ShapeKeyOf(entry.Colliders) != entry.ShapeKey) reshaped.Add(entry);
        }
        foreach (var entry in reshaped)
        {
            if (entry.Rigid is { } rigid) BodyChanged(rigid, true);
            else ColliderChanged(entry.Owner, true);
        }
    }

    protected void KeepDepthOrder()
    {
        if (sorted) return;
        // Stable, so bodies of equal depth keep the order in which they were placed.
        var ordered = Entries.OrderBy(e => e.Depth).ToArray();
        Entries.Clear();
        Entries.AddRange(ordered);
        sorted = true;
    }

    protected void Tell(TCollider first, TCollider second, bool trigger, TPoint point, TouchPhase phase)
    {
        if (trigger)
        {
            TellTrigger(first, second, phase);
            TellTrigger(second, first, phase);
            return;
        }
        TellCollision(first, RigidOf(first), second, RigidOf(second), point, phase);
    }

    /// <summary>Tells the active listeners on the told collider's object, unless the object was destroyed.</summary>
    protected static void TellListeners<TListener, TArg>(
        TCollider told,
        List<TListener> listeners,
        TArg arg,
        TouchPhase phase,
        Action<TListener, TArg> enter,
        Action<TListener, TArg> stay,
        Action<TListener, TArg> exit)
        where TListener : class
    {
        if (told.Object.IsDestroyed) return;
        var tell = phase switch
        {
            TouchPhase.Enter => enter,
            TouchPhase.Stay => stay,
            _ => exit,
        };
        told.Object.GetAll(listeners);
        foreach (var listener in listeners)
        {
            if (listener is Component { IsActiveAndEnabled: false }) continue;
            tell(listener, arg);
        }
        listeners.Clear();
    }

    void AddFixed(TCollider collider)
    {
        if (collider.IsActiveAndEnabled && !ByOwner.ContainsKey(collider)) AddShape(Add(collider, null), collider);
    }

    TRigid? RigidOf(TCollider collider) =>
        collider.Object.Get<TRigid>() is { } rigid && ByOwner.ContainsKey(rigid) ? rigid : null;

    List<TCollider> CollidersOn(SceneObject target)
    {
        found.Clear();
        target.GetAll(found);
        found.RemoveAll(c => !c.IsActiveAndEnabled);
        return found;
    }

    static int DepthOf(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }
}
