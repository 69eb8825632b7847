using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The wake-all button: shown while workers sleep, it wakes every sleeper.</summary>
public sealed class ZzButton : AbstractConstructionDepender
{
    sealed class Callbacks
    {
        public Action? active;
        public Action? deactive;
    }

    static readonly PerWorld<Callbacks> callbacks = new(() => new Callbacks());

    /// <summary>The interface object shown and hidden; a child, so that hiding it leaves this component listening.</summary>
    public SceneObject? button;

    Village? village;
    ElderController? elder;
    bool shown;

    /// <summary>Raised when the button appears.</summary>
    public static event Action? OnActiveCallback
    {
        add => callbacks.Value.active += value;
        remove => callbacks.Value.active -= value;
    }

    /// <summary>Raised when the button goes.</summary>
    public static event Action? OnDeactiveCallback
    {
        add => callbacks.Value.deactive += value;
        remove => callbacks.Value.deactive -= value;
    }

    /// <summary>The village whose sleepers the button follows: that of the location last set up.</summary>
    public Village? Village => village;

    /// <summary>Workers sleep, and no paid run of the elder is waking them.</summary>
    public bool ShouldActive => elder?.Elder is not { Bumbum: true } && village is { SleepWorkers.Count: > 0 };

    public void OnClicked() => village?.RemoveAllSleepWorker();

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
        // The village followed so far is the old instance's; it may already be on its way out.
        if (village is not null) village.OnWorkerSleepChanged -= OnWorkerSleepChanged;
        village = newConstruction.village as Village;
        if (village is not null) village.OnWorkerSleepChanged += OnWorkerSleepChanged;
        OnWorkerSleepChanged();
    }

    /// <summary>Shows the button exactly while it should be, and tells the listeners when that changes.</summary>
    public void OnWorkerSleepChanged()
    {
        var active = ShouldActive;
        var was = button?.ActiveSelf ?? shown;
        shown = active;
        button?.SetActive(active);
        if (was == active) return;
        var changed = active ? callbacks.Value.active : callbacks.Value.deactive;
        changed?.Invoke();
    }

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        elder = SingletonMono<GameController>.Current?.elderController;
        if (elder is not null) elder.OnChanged += OnWorkerSleepChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (elder is not null) elder.OnChanged -= OnWorkerSleepChanged;
        elder = null;
    }

    protected override void OnDestroyed()
    {
        if (village is not null) village.OnWorkerSleepChanged -= OnWorkerSleepChanged;
        village = null;
    }
}
