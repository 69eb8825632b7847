namespace Mirrowfen.Game;

/// <summary>The one bridge between threads: any thread queues an action, and the main thread runs one a frame.</summary>
public sealed class MainThreadExecutor : Component
{
    public const string MissingInstance = "No MainThreadExecutor Instance";

    // One lock for the process: a queueing thread may be the first to touch a new game's queue, and that first
    // touch makes the queue, which must not race with the main thread.
    static readonly object gate = new();
    static readonly PerWorld<Queue<Action>> queue = new(() => new Queue<Action>());
    static readonly PerWorld<MainThreadExecutor?> instance = new(() => null);

    /// <summary>The first executor that woke in this game, while it lives; none before.</summary>
    public static MainThreadExecutor? Instance
    {
        get
        {
            lock (gate) return instance.Value;
        }
    }

    /// <summary>Appends the action; callable from any thread, also before the executor wakes.</summary>
    public void Queue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate) queue.Value.Enqueue(action);
    }

    /// <summary>Queues the action on the executor, or drops it with an error when the game has none.</summary>
    public static bool TryQueue(Action action)
    {
        if (Instance is not { } executor)
        {
            Log.Error(MissingInstance);
            return false;
        }
        executor.Queue(action);
        return true;
    }

    protected override void OnCreated()
    {
        lock (gate) instance.Value ??= this;
    }

    // The lock is released before the action runs, so an action may queue more, or wait on a thread that queues,
    // without blocking; a failing action reaches the engine, which logs it, and the next frame runs the next one.
    protected override void OnUpdate()
    {
        Action? next;
        lock (gate)
        {
            if (instance.Value != this) return;
            var actions = queue.Value;
            next = actions.Count > 0 ? actions.Dequeue() : null;
        }
        next?.Invoke();
    }

    protected override void OnDestroyed()
    {
        lock (gate)
        {
            if (instance.Value == this) instance.Value = null;
        }
    }
}
