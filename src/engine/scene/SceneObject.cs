using System.Text;

namespace Mirrowfen.Engine;

/// <summary>A thing in a scene: a transform, a list of components and child objects.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;

    /// <summary>Makes a loose object; its hooks run once it is placed in a scene.</summary>
    public SceneObject(string name = "Object", bool rect = false)
    {
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
    }

    /// <summary>Makes a loose object with children, for recipes.</summary>
    public SceneObject(string name, params SceneObject[] children) : this(name)
    {
        foreach (var child in children) child.Transform.SetParent(Transform, false);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The interface rectangle, for objects made with one.</summary>
    public RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path} has no interface rectangle.");

    /// <summary>The scene this object is in; none while it is loose.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The layer, 0 to 31, that cameras and ray casts select by.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Left out of the object lists that development tools show, and never written out with its scene.</summary>
    public bool Hidden { get; set; }

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyPending { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all of its parents are active and it is in a scene.</summary>
    public bool ActiveInHierarchy => activeSelf && Scene is not null && !IsDestroyed
        && (Transform.Parent is null || Transform.Parent.Object.ActiveInHierarchy);

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path
    {
        get
        {
            var text = new StringBuilder(Name);
            for (var t = Transform.Parent; t is not null; t = t.Parent) text.Insert(0, t.Object.Name + "/");
            return text.ToString();
        }
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        if (wasActive != ActiveInHierarchy) World.Current.Lifecycle.ActiveChanged(this, !wasActive);
    }

    /// <summary>Attaches a component whose authored fields are already set; its hooks run now if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component.GetType().Name} is already attached.");
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy) World.Current.Lifecycle.Arrived(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, so that recipes read as one expression.</summary>
    public SceneObject With(params Component[] added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Parents children to this object, keeping their local placement, and returns the object.</summary>
    public SceneObject Children(params SceneObject[] children)
    {
        foreach (var child in children) child.Transform.SetParent(Transform, false);
        return this;
    }

    /// <summary>The first component of type T, interfaces included; destroyed ones do not count.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }
        return null;
    }

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) into.Add(match);
        }
    }

    /// <summary>The first T on this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene is not null) return null;
        if (Get<T>() is { } own) return own;
        // By index: a foreach over the read-only list would allocate its enumerator on every call.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Every T on this object and its descendants, depth first; inactive ones only when asked.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene is not null) return;
        GetAll(into);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].Object.GetAllInChildren(into, includeInactive);
    }

    /// <summary>The first T on this object or its ancestors.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (SceneObject? o = this; o is not null; o = o.Parent)
        {
            if (o.Get<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>The descendant at a path of child names separated by "/", or none.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            SceneObject? next = null;
            var children = current.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Object.Name == name)
                {
                    next = children[i].Object;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Destroy(this);

    /// <summary>Destroys the object and its children now.</summary>
    public void DestroyNow() => World.Current.Lifecycle.DestroyNow(this);

    /// <summary>Moves this root object into the scene that survives scene loads.</summary>
    public void KeepAcrossLoads() => World.Current.Scenes.Keep(this);

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Name;
}
