namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>Stores the first active T of the loaded scenes, or none.</summary>
    public static void AutoFind<T>(this Component c, ref T? target) where T : class =>
        target = World.Current.Scenes.FindFirst<T>();

    /// <summary>Stores every active T of the loaded scenes.</summary>
    public static void AutoFind<T>(this Component c, ref T[] targets) where T : class
    {
        var found = new List<T>();
        World.Current.Scenes.FindAll(found);
        targets = [.. found];
    }

    /// <summary>Overwrites target with the first T on c's object, its descendants or its ancestors, as dir says.</summary>
    public static void AutoGet<T>(this Component c, ref T? target, GetDir dir = GetDir.Self, bool inactiveChild = false)
        where T : class =>
        target = dir switch
        {
            GetDir.Child => c.Object.GetInChildren<T>(inactiveChild),
            GetDir.Parent => c.Object.GetInParent<T>(),
            _ => c.Object.Get<T>(),
        };

    /// <summary>Overwrites targets with every T on c's object, its descendants or its ancestors, as dir says.</summary>
    public static void AutoGet<T>(this Component c, ref T[] targets, GetDir dir = GetDir.Self, bool inactiveChild = false)
        where T : class
    {
        var found = new List<T>();
        switch (dir)
        {
            case GetDir.Child:
                c.Object.GetAllInChildren(found, inactiveChild);
                break;
            case GetDir.Parent:
                for (var o = c.Object; o is not null; o = o.Parent) o.GetAll(found);
                break;
            default:
                c.Object.GetAll(found);
                break;
        }
        targets = [.. found];
    }

    /// <summary>The transform at name under parent, else the first found the same way under each child in turn.</summary>
    public static Transform? FindDeep(this Transform parent, string name)
    {
        if (parent.Object.Find(name) is { } found) return found.Transform;
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].FindDeep(name) is { } deep) return deep;
        }
        return null;
    }

    /// <summary>Calls action on parent and every descendant, each parent before its children or after them.</summary>
    public static void DoDeep(this Transform parent, Action<Transform>? action, bool parentFirst = true)
    {
        if (action is null) return;
        if (parentFirst) action(parent);
        for (var i = 0; i < parent.ChildCount; i++) parent.GetChild(i).DoDeep(action, parentFirst);
        if (!parentFirst) action(parent);
    }

    /// <summary>The names from below root down to target joined by "/", root's first when asked; none outside root.</summary>
    public static string? GetPathFrom(this Transform? target, Transform? root, bool includeRoot = false)
    {
        if (target is null || root is null) return null;
        var names = new List<string>();
        var t = target;
        for (; t is not null && t != root; t = t.Parent) names.Add(t.Object.Name);
        if (t is null) return null;
        if (includeRoot) names.Add(root.Object.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
