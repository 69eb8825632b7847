using vurn.pooling;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The elder event: a spawn timer that brings the elder out while workers sleep, the elder itself, and the paid
/// wake-up run, whose end time is kept in the save file so that a run outlives a restart and a change of location.
/// </summary>
public sealed partial class ElderController : AbstractConstructionDepender, IDataPersistent
{
    public const float MinTime = Constants.ElderMinTime;
    public const float MaxTime = Constants.ElderMaxTime;

    /// <summary>The key of the elder's record in the save file. Authored.</summary>
    public string id = "elder";

    /// <summary>The elder's template: an object carrying an <see cref="Game.Elder"/>. Authored.</summary>
    public Template? elderPrefab;

    public State state;
    public float countTime;
    public float waitTime;

    RoutineHandle timer;
    Action? despawn;

    /// <summary>Raised when the elder leaves, when a paid run starts and on resume; never without a handler.</summary>
    public event Action OnChanged = delegate { };

    /// <summary>The wall-clock end of the paid run, in seconds since 1970; 0 until a run is bought.</summary>
    public SecuredDouble EndTime { get; private set; }

    /// <summary>The elder on the site; none while it is away.</summary>
    public Elder? Elder { get; private set; }

    public string Key => id;

    /// <summary>Seconds of a paid run: twice the workers' stamina, and ten more.</summary>
    public float Duration => 2 * (Parameters.Instance?.StaminaFinal.Value.AsFloat() ?? 0) + 10;

    /// <summary>The timer may bring the elder out: workers sleep on an unfinished site of a player past level 3.</summary>
    public bool ShouldSpawnElder =>
        Elder is null && CurrentVillage is { SleepWorkers.Count: > 0 } && Settings.Level.Value > 3
        && CurrentGrid is { Completed: false };

    /// <summary>The elder waits at its place for the player's offer.</summary>
    public bool ShouldPromoteVideo => Elder is { Available: true } && CurrentGrid is { Completed: false };

    Village? CurrentVillage => constructionController?.CurrentConstruction?.village as Village;

    BlockMapLive? CurrentGrid => constructionController?.CurrentConstruction?.site?.blockMapLive;

    Action DespawnAction => despawn ??= Despawn;

    /// <summary>Starts the spawn timer afresh.</summary>
    public void Wakeup()
    {
        timer.Stop();
        timer = StartRoutine(SpawnTimer());
    }

    public void Load(IPersistentDataStorage storage)
    {
        if (storage.GetData(id) is Data record) BindPersistentData(record);
    }

    public void Save(IPersistentDataStorage storage) => storage.Store(this);

    public AbstractPersistentData GetPersistentData() => new Data { endTime = EndTime };

    public void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data record) EndTime = record.endTime;
    }

    /// <summary>Takes any elder away, then brings it back at its place while a paid run has time left.</summary>
    public void Resume()
    {
        if (Elder is not null) Despawn();
        if (EndTime.Value > TimeUtils.CurrentSeconds) StartRunAtPlace();
        OnChanged();
    }

    /// <summary>Brings the elder out on the spawn block, from where it walks to its waiting place.</summary>
    public void Spawn()
    {
        if (Elder is not null) Despawn();
        if (CurrentVillage is not { } village || Make(village) is not { } elder) return;
        if (village.SpawnBlock is { } spawn) elder.Transform.Position = spawn.StandPosition;
        // A waiting place that no way leads to sends the elder home at once, and the timer starts over.
        elder.DoWait(PlaceRotation(village), DespawnAction);
    }

    /// <summary>Returns the elder to the pool and restarts the timer; without an elder the timer is left as it is.</summary>
    public void Despawn()
    {
        if (Elder is { } elder)
        {
            PoolingMaster.Despawn(elder.Object);
            RestartTimer();
        }
        Elder = null;
        OnChanged();
    }

    /// <summary>The popup has closed: the button does not come back for this elder.</summary>
    public void UnavailableElder()
    {
        if (Elder is { } elder) elder.Available = false;
    }

    /// <summary>
    /// The video has paid: the run starts on the elder that waits, or, when it has gone meanwhile, on one brought back
    /// at its place; off the site the end time is kept for the next location.
    /// </summary>
    public void ElderBumBum()
    {
        EndTime = TimeUtils.CurrentSeconds + Duration;
        if (Elder is { } elder)
        {
            elder.Available = false;
            elder.DoBumBum(DespawnAction);
        }
        else
        {
            StartRunAtPlace();
        }
        OnChanged();
    }

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction) => Resume();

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

    void StartRunAtPlace()
    {
        if (CurrentVillage is not { } village || Make(village) is not { } elder) return;
        if (village.ElderBlock is { } place) elder.Transform.Position = place.StandPosition;
        elder.Transform.Rotation = PlaceRotation(village);
        elder.Available = false;
        elder.DoBumBum(DespawnAction);
    }

    Elder? Make(Village village)
    {
        if (elderPrefab is null)
        {
            Logger.Error<ElderController>(Object, "No elder template on {0}", Object.Path);
            return null;
        }
        var copy = PoolingMaster.Spawn(elderPrefab, Transform, worldPositionStays: false);
        if (copy.Get<Elder>() is not { } elder)
        {
            Logger.Error<ElderController>(Object, "The template {0} carries no {1}", elderPrefab, nameof(Game.Elder));
            PoolingMaster.Despawn(copy);
            return null;
        }
        elder.controller = this;
        elder.Initialize(village);
        Elder = elder;
        return elder;
    }

    static Quaternion PlaceRotation(Village village) => village.elderPoint?.Rotation ?? Quaternion.Identity;

    void RestartTimer()
    {
        state = State.Hide;
        countTime = 0;
        waitTime = Dice.Shared.Range(MinTime, MaxTime);
    }

    // A timer that has run out waits for a sleeper, then brings the elder out at once.
    IEnumerator<Wait> SpawnTimer()
    {
        RestartTimer();
        while (true)
        {
            if (state == State.Hide) countTime += World.Current.Time.Delta;
            if (countTime > waitTime && ShouldSpawnElder)
            {
                state = State.Live;
                Spawn();
                // A village without an elder template gets no elder but keeps its timer going, not a try a frame.
                if (Elder is null) RestartTimer();
            }
            yield return Wait.Frame;
        }
    }
}
