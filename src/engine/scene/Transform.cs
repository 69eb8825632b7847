namespace Mirrowfen.Engine;

/// <summary>Where an object stands: position, rotation and scale relative to its parent, and its children.</summary>
/// <remarks>Space is left-handed with y up and +z forward; matrices use row vectors, so a point is p * M.</remarks>
public class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    bool worldDirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>Counts up on every change of this transform or an ancestor; renderers use it to skip unchanged work.</summary>
    public int Version { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get
        {
            RefreshLayout();
            return localPosition;
        }
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Local rotation as angles in degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) RefreshWorld();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Concatenate(localRotation, Parent.Rotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes in world space, ignoring skew.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        Invalidate();
    }

    /// <summary>Turns the object so that its forward axis points at a world position.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.LookRotation(target - Position, Vector3.UnitY);

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Object.Scene?.RootList;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        // A new place among siblings changes the drawing order and a layout's order, so it counts as a change.
        Invalidate();
    }

    public int SiblingIndex => (Parent?.children ?? Object.Scene?.RootList)?.IndexOf(this) ?? 0;

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this transform under another (none for the scene root), keeping its world placement when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"{Object.Path} cannot be parented under its own descendant.");
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var wasActive = Object.ActiveInHierarchy;
        var oldScene = Object.Scene;

        if (Parent is not null) Parent.children.Remove(this);
        else oldScene?.RootList.Remove(this);
        Parent = parent;
        var scene = parent is null ? oldScene : parent.Object.Scene;
        if (parent is not null) parent.children.Add(this);
        else scene?.RootList.Add(this);
        if (scene != oldScene) SetScene(scene);

        if (worldPositionStays)
        {
            localScale = parent is null ? scale : scale / parent.LossyScale;
            Rotation = rotation;
            Position = position;
        }
        ParentChanged();
        Invalidate();
        if (wasActive != Object.ActiveInHierarchy) World.Current.Lifecycle.ActiveChanged(Object, !wasActive);
    }

    internal void DetachFrom(Transform parent)
    {
        parent.children.Remove(this);
        Parent = null;
    }

    internal void SetScene(Scene? scene)
    {
        Object.Scene = scene;
        foreach (var child in children) child.SetScene(scene);
    }

    /// <summary>Called when this transform has a new parent; interface rectangles recompute against it.</summary>
    protected virtual void ParentChanged() { }

    /// <summary>Lets interface rectangles bring their position up to date before it is read.</summary>
    protected virtual void RefreshLayout() { }

    /// <summary>The stored local position, without bringing the layout up to date.</summary>
    protected Vector3 LocalPositionRaw => localPosition;

    protected void SetLayoutPosition(Vector3 position)
    {
        if (localPosition == position) return;
        localPosition = position;
        Invalidate();
    }

    protected internal void Invalidate()
    {
        Version++;
        // A dirty transform's descendants are all dirty already: cleaning one refreshes its ancestors first.
        if (worldDirty) return;
        worldDirty = true;
        foreach (var child in children) child.Invalidate();
    }

    void RefreshWorld()
    {
        RefreshLayout();
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
            * Matrix4x4.CreateTranslation(localPosition);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldDirty = false;
    }
}
