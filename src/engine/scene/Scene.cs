namespace Mirrowfen.Engine;

/// <summary>A named set of root objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    internal List<Transform> RootList { get; } = [];

    public int RootCount => RootList.Count;

    public SceneObject GetRoot(int index) => RootList[index].Object;

    /// <summary>Places a loose object at this scene's root; its hooks run now when it is active.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Scene is not null || root.Parent is not null)
            throw new InvalidOperationException($"{root.Path} is already placed.");
        RootList.Add(root.Transform);
        root.Transform.SetScene(this);
        if (root.ActiveInHierarchy) World.Current.Lifecycle.ActiveChanged(root, true);
        return root;
    }

    /// <summary>The root object of that name, or none.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var root in RootList)
        {
            if (root.Object.Name == name) return root.Object;
        }
        return null;
    }

    /// <summary>The object at a path whose first name is a root's, or none.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = FindRoot(slash < 0 ? path : path[..slash]);
        return slash < 0 || root is null ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>The first T under the roots, depth first.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Object.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public void FindAll<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var root in RootList) root.Object.GetAllInChildren(into, includeInactive);
    }

    public override string ToString() => Name;
}
