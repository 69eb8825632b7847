namespace Mirrowfen.Engine;

/// <summary>A behaviour attached to a scene object; the world calls its hooks at fixed moments of its life.</summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>Whether the component takes part while its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is { ActiveInHierarchy: true } && !IsDestroyed) World.Current.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>True when enabled on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && owner is { ActiveInHierarchy: true } && !IsDestroyed;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner is not null;
    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal bool DestroyPending { get; set; }
    internal bool StartQueued { get; set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateSlot { get; set; } = -1;
    internal List<Routine> Routines { get; } = [];

    internal void Attach(SceneObject target) => owner = target;

    /// <summary>Runs once, when the component first finds itself on an active object; authored fields are already set.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Runs each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every frame while the component is active and enabled.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Runs every frame after every update and routine.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs each time the component stops taking part: disabled, deactivated or destroyed.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once when the component is destroyed, if it had been created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Runs when the application pauses (true) and resumes (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>Runs when the application quits.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Starts a routine hosted by this component; its first step runs now.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine)
    {
        if (!IsActiveAndEnabled)
            throw new InvalidOperationException($"{GetType().Name} on {owner?.Path} is inactive and cannot host a routine.");
        return World.Current.Routines.Start(this, routine);
    }

    /// <summary>Ends every routine that this component hosts.</summary>
    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    public T? Get<T>() where T : class => Object.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Destroy(this);

    /// <summary>Removes the component now.</summary>
    public void DestroyNow() => World.Current.Lifecycle.DestroyNow(this);

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
