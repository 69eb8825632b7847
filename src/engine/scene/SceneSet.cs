namespace Mirrowfen.Engine;

/// <summary>The loaded scenes, the recipes that build scenes by name, and the scene of objects kept across loads.</summary>
public sealed class SceneSet
{
    readonly Dictionary<string, Action<Scene>> recipes = [];
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> pending = [];
    bool started;

    internal SceneSet()
    {
        Kept = new Scene("Kept");
        Active = new Scene("Untitled");
        loaded.Add(Active);
    }

    /// <summary>The scene that new root objects go to.</summary>
    public Scene Active { get; private set; }

    /// <summary>The scene of the objects that survive scene loads.</summary>
    public Scene Kept { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>Raised with the old and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveChanged;

    public void Register(string name, Action<Scene> recipe) => recipes[name] = recipe;

    /// <summary>Replaces the loaded scenes with the named one at the start of the next frame.</summary>
    public SceneLoad Load(string name, bool holdActivation = false)
    {
        if (!recipes.ContainsKey(name)) throw new ArgumentException($"No scene is called '{name}'.", nameof(name));
        var load = new SceneLoad(name, !holdActivation);
        pending.Add(load);
        return load;
    }

    /// <summary>Moves a root object into the scene that survives loads.</summary>
    public void Keep(SceneObject root)
    {
        if (root.Parent is not null) throw new InvalidOperationException($"Only a root object survives loads: {root.Path}.");
        if (root.Scene == Kept) return;
        root.Scene?.RootList.Remove(root.Transform);
        Kept.RootList.Add(root.Transform);
        root.Transform.SetScene(Kept);
    }

    /// <summary>The first active T in the loaded scenes, kept objects included.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var scene in loaded)
        {
            if (scene.FindFirst<T>() is { } found) return found;
        }
        return Kept.FindFirst<T>();
    }

    public void FindAll<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var scene in loaded) scene.FindAll(into, includeInactive);
        Kept.FindAll(into, includeInactive);
    }

    internal void ActivatePending()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            if (!load.AllowActivation) continue;
            pending.RemoveAt(i);
            Activate(load);
            return;
        }
    }

    void Activate(SceneLoad load)
    {
        var world = World.Current;
        var first = !started;
        started = true;
        if (first) StartHooks.Run(world, StartMoment.BeforeFirstScene);
        var lifecycle = world.Lifecycle;
        foreach (var old in loaded.ToArray())
        {
            while (old.RootList.Count > 0) lifecycle.DestroyNow(old.RootList[^1].Object);
            old.IsLoaded = false;
            loaded.Remove(old);
            Unloaded?.Invoke(old);
        }
        var previous = Active;
        var scene = new Scene(load.Name);
        loaded.Add(scene);
        Active = scene;
        ActiveChanged?.Invoke(previous, scene);
        recipes[load.Name](scene);
        if (first) StartHooks.Run(world, StartMoment.AfterFirstScene);
        load.Complete(scene);
    }
}
