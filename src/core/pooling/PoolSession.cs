namespace vurn.pooling;

/// <summary>The pool of one template: its profile and its idle copies, handed out first in, first out.</summary>
public sealed class PoolSession(PrefabProfile profile)
{
    public PrefabProfile Profile { get; } = profile;

    /// <summary>The idle copies, all inactive under the container, front first.</summary>
    public List<SceneObject> PooledObjects { get; } = [];

    /// <summary>Whether a copy given back may join the idle list.</summary>
    public bool IsAvailable => Profile.AllowGrow || PooledObjects.Count < Profile.PoolSize;

    /// <summary>Makes idle copies until the list holds the profile's preload count.</summary>
    public void Preload()
    {
        while (PooledObjects.Count < Profile.PreloadQty)
        {
            var copy = Instantiate(Profile.Prefab!);
            copy.SetActive(false);
            MarkIdle(copy, true);
            PooledObjects.Add(copy);
        }
    }

    /// <summary>Takes the front idle copy, or makes one when none is left, and places it live under parent.</summary>
    public SceneObject Spawn(Transform? parent, bool worldPositionStays)
    {
        while (PooledObjects.Count > 0 && PooledObjects[0].IsDestroyed) PooledObjects.RemoveAt(0);
        SceneObject copy;
        if (PooledObjects.Count > 0)
        {
            copy = PooledObjects.Pop()!;
            MarkIdle(copy, false);
            copy.SetActive(true);
        }
        else
        {
            copy = Instantiate(Profile.Prefab!);
        }
        if (HidesCopies) copy.Hidden = false;
        copy.Transform.SetParent(parent, worldPositionStays);
        using var components = new ComponentSnapshot(copy);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ISpawnHandler handler && !components[i].IsDestroyed) handler.OnSpawn();
        }
        return copy;
    }

    /// <summary>Puts a copy back, inactive under the container, at the end of the idle list.</summary>
    public void Despawn(SceneObject copy)
    {
        if (HidesCopies) copy.Hidden = true;
        copy.Transform.SetParent(PoolingMaster.container, false);
        copy.SetActive(false);
        MarkIdle(copy, true);
        PooledObjects.Add(copy);
    }

    static bool HidesCopies => PoolingMaster.settings is { hideInHierarchy: true };

    static void MarkIdle(SceneObject copy, bool idle)
    {
        if (copy.Get<PrefabHandler>() is { } handler) handler.IsIdle = idle;
    }

    SceneObject Instantiate(Template template)
    {
        var copy = template.Build();
        copy.Transform.SetParent(PoolingMaster.container, false);
        if (HidesCopies) copy.Hidden = true;
        copy.Add(new PrefabHandler { Prefab = template });
        return copy;
    }
}
