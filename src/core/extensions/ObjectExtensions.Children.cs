namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>
    /// Destroys the children that pred accepts (all without one), last child first: now when immediate, else at the
    /// end of the frame. Templates are recipes, not objects, so asset changes nothing here.
    /// </summary>
    public static void ClearChildren(this Transform transform, bool immediate = false, bool asset = false,
        Func<Transform, bool>? pred = null)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (i >= transform.ChildCount) continue;
            var child = transform.GetChild(i);
            if (pred is null || pred(child)) Destroy(child.Object, immediate);
        }
    }

    /// <summary>Destroys the objects of every T on the transform's object and its active descendants, last found first.</summary>
    public static void ClearChildrenOfType<T>(this Transform transform, bool immediate = false, bool asset = false)
        where T : Component
    {
        var found = new List<T>();
        transform.Object.GetAllInChildren(found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var component = found[i];
            if (component.IsDestroyed || component.Object.IsDestroyed) continue;
            Destroy(component.Object, immediate);
        }
    }

    /// <summary>Local position and angles of zero, local scale of one.</summary>
    public static void ResetToIdentity(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>The child at name, else a new empty child of that name at the parent's origin.</summary>
    public static Transform GetOrCreateChildTransform(this Transform parent, string name)
    {
        if (parent.Object.Find(name) is { } found) return found.Transform;
        var child = new SceneObject(name).Transform;
        child.SetParent(parent, false);
        child.ResetToIdentity();
        return child;
    }

    public static Transform GetOrCreateChildTransform(this Component parent, string name) =>
        parent.Transform.GetOrCreateChildTransform(name);

    /// <summary>Moves the object's topmost ancestor into the scene that survives loads, since only a root can go there.</summary>
    internal static void KeepRootAcrossLoads(this SceneObject target)
    {
        var root = target;
        while (root.Parent is { } parent) root = parent;
        root.KeepAcrossLoads();
    }

    static void Destroy(SceneObject target, bool immediate)
    {
        if (immediate) target.DestroyNow();
        else target.Destroy();
    }
}
