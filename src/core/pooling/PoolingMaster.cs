namespace vurn.pooling;

/// <summary>
/// The template pool: one pool per template under the container object "Pooling Master", made on first use or from
/// authored settings. It starts over once the scene that holds its container has gone.
/// </summary>
public static class PoolingMaster
{
    static readonly PerWorld<PoolState> state = new(() => new PoolState());

    /// <summary>True while the pool's container stands in a loaded scene.</summary>
    public static bool isInitialized => container?.Object is { IsDestroyed: false, Scene.IsLoaded: true };

    public static PoolingMasterSetting? settings => state.Value.Settings;

    public static Dictionary<Template, PoolSession> sessionDict => state.Value.Sessions;

    public static Dictionary<string, PoolSession> nameSessionDict => state.Value.NamedSessions;

    /// <summary>The transform of "Pooling Master", which holds the idle copies.</summary>
    public static Transform? container => state.Value.Container;

    public static SpawnListener onSpawn => state.Value.OnSpawn;

    public static DispawnListener onDispawn => state.Value.OnDispawn;

    /// <summary>Sets the pool up with the settings; does nothing when it is set up already, unless forced.</summary>
    public static void Init(PoolingMasterSetting? settings, bool force)
    {
        if (isInitialized && !force) return;
        state.Value = new PoolState
        {
            Settings = settings,
            Container = World.Current.Scenes.Active.Add(new SceneObject("Pooling Master")).Transform,
        };
        if (settings is null) return;
        foreach (var profile in settings.PrefabProfiles)
        {
            var session = new PoolSession(profile);
            sessionDict[profile.Prefab!] = session;
            if (!string.IsNullOrEmpty(profile.name)) nameSessionDict[profile.name] = session;
            session.Preload();
        }
    }

    /// <summary>A live copy of the template under parent; the template gets a pool of its own on first use.</summary>
    public static SceneObject Spawn(Template template, Transform? parent = null, bool worldPositionStays = false)
    {
        Init(null, false);
        if (!sessionDict.TryGetValue(template, out var session))
        {
            session = new PoolSession(PrefabProfile.Build(template));
            session.Preload();
            sessionDict[template] = session;
        }
        var copy = session.Spawn(parent, worldPositionStays);
        onSpawn.Invoke(copy);
        return copy;
    }

    /// <summary>A live copy from the pool registered under a profile name, or none; raises no spawn event.</summary>
    public static SceneObject? Spawn(string name, Transform? parent = null, bool worldPositionStays = false)
    {
        Init(null, false);
        if (nameSessionDict.TryGetValue(name, out var session)) return session.Spawn(parent, worldPositionStays);
        CLog.Err(typeof(PoolingMaster), "Could not found profile by " + name);
        return null;
    }

    /// <summary>
    /// Gives a copy back: into its pool, destroyed when the pool is full, destroyed with a warning when it did not
    /// come from the pool (an object already destroyed has lost its handler, so it is warned of too). The listeners
    /// hear of every one, except a copy that is already idle: that is left as it is, so it is never handed out twice.
    /// </summary>
    public static void Despawn(SceneObject target)
    {
        Init(null, false);
        var handler = target.Get<PrefabHandler>();
        if (handler is { IsIdle: true }) return;
        using (var components = new ComponentSnapshot(target))
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDespawnHandler despawnHandler && !components[i].IsDestroyed) despawnHandler.OnDespawn();
            }
        }
        if (handler?.Prefab is { } template)
        {
            if (!sessionDict.TryGetValue(template, out var session))
                CLog.Err(typeof(PoolingMaster), "Could not found session for instance of " + template + " prefab!");
            else if (session.IsAvailable) session.Despawn(target);
            else handler.DestroyByPoolingMaster();
        }
        else
        {
            target.Destroy();
            CLog.Warn(typeof(PoolingMaster), "Destroyed gameobject " + target.Name + " because of missing original prefab");
        }
        onDispawn.Invoke(target);
    }

    /// <summary>Gives a copy back after delaySeconds of game time, through its handler.</summary>
    public static void Despawn(SceneObject target, float delaySeconds)
    {
        Init(null, false);
        DespawnLater(target, delaySeconds);
    }

    /// <summary>Registers a pool for the template with the profile, or a default one; an existing pool stays as it is.</summary>
    public static void AddProfile(Template template, PrefabProfile? profile)
    {
        Init(null, false);
        profile ??= PrefabProfile.Build(template);
        if (sessionDict.ContainsKey(template)) return;
        var session = new PoolSession(profile);
        session.Preload();
        sessionDict[template] = session;
        if (!string.IsNullOrEmpty(profile.name)) nameSessionDict[profile.name] = session;
    }

    /// <summary>An object without a handler cannot wait in the pool's place, so it is given back at once.</summary>
    internal static void DespawnLater(SceneObject target, float delaySeconds)
    {
        if (target.Get<PrefabHandler>() is { } handler) handler.Despawn(delaySeconds);
        else Despawn(target);
    }
}
