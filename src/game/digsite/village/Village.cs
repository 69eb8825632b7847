using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>
/// Where the characters of a location appear and return to: it spawns the workers, keeps the queue of idle ones and
/// the list of sleepers, and decides what a worker with nothing to do does next.
/// </summary>
public sealed class Village : ConstructionSub, IConstructionVillage
{
    const float MaleShare = 0.7f;

    public Transform? spawnPoint;
    public Transform? endPoint;
    public Transform? giantPoint;
    public Transform? elderPoint;
    public Template? maleWorkerPrefab;
    public Template? femaleWorkerPrefab;
    public Template? carrierPrefab;

    /// <summary>When the last carrier set off, in seconds of game time.</summary>
    public float lastTimeSpawnCarrier;

    Queue<Worker> freeWorkers = new();
    readonly List<Worker> found = [];
    readonly List<Carrier> foundCarriers = [];

    /// <summary>Raised whenever the sleeping list changes, and when play starts; never without a handler.</summary>
    public event Action OnWorkerSleepChanged = delegate { };

    public BlockData? SpawnBlock { get; set; }

    public BlockData? EndBlock { get; set; }

    public BlockData? GiantBlock { get; set; }

    public BlockData? ElderBlock { get; set; }

    /// <summary>The sleepers, in the order they fell asleep.</summary>
    public List<Worker> SleepWorkers { get; set; } = [];

    /// <summary>Every worker spawned to dig, in spawn order; the cheering crowd of a finished site is not listed.</summary>
    public List<Worker> AllWorkers { get; set; } = [];

    public int preSpawn { get; set; }

    /// <summary>The live grid of the location; none outside a location instance.</summary>
    public BlockMapLive? Grid => construction?.site?.blockMapLive;

    public bool HasFreeWorker => freeWorkers.Count > 0;

    public void Setup()
    {
        freeWorkers = new Queue<Worker>();
        SleepWorkers = [];
        AllWorkers = [];
        SpawnBlock = BlockUnder(spawnPoint);
        EndBlock = BlockUnder(endPoint);
        GiantBlock = BlockUnder(giantPoint);
        ElderBlock = BlockUnder(elderPoint);
        lastTimeSpawnCarrier = (float)World.Current.Time.Elapsed;
        OnWorkerSleepChanged -= OnWorkerIndexChanged;
        OnWorkerSleepChanged += OnWorkerIndexChanged;
    }

    /// <summary>How many workers to spawn when play starts.</summary>
    public void RestoreData(int count) => preSpawn = count;

    public void OnPlay()
    {
        if (Grid is { Completed: true }) SpawnCongratWorker(preSpawn);
        else StartRoutine(IESpawnWorker(preSpawn));
        OnWorkerSleepChanged();
    }

    /// <summary>A new digger on the spawn block, routed at once; male when asked, otherwise seven times in ten.</summary>
    public Worker? SpawnWorker(bool male)
    {
        if (Spawn<Worker>(male) is not { } worker) return null;
        FreeWorker(worker);
        AllWorkers.Add(worker);
        OnWorkerIndexChanged();
        return worker;
    }

    /// <summary>A worker that cheers on the finished site; it is neither queued nor listed.</summary>
    public Worker? SpawnCongratWorker()
    {
        var worker = Spawn<Worker>(false);
        worker?.ForceCongrat();
        return worker;
    }

    public void SpawnCongratWorker(int count)
    {
        for (var i = 0; i < count; i++) SpawnCongratWorker();
    }

    /// <summary>A character of the worker templates for others to direct; it is neither routed nor listed.</summary>
    public Villager? SpawnVillager() => Spawn<Villager>(false);

    /// <summary>A porter on the spawn block; none when the last one set off less than a second of game time ago.</summary>
    public Carrier? SpawnNewCarrier()
    {
        var now = (float)World.Current.Time.Elapsed;
        if (now - lastTimeSpawnCarrier < 1) return null;
        if (carrierPrefab is null)
        {
            Logger.Error<Village>(Object, "No carrier template on {0}", Object.Path);
            return null;
        }
        lastTimeSpawnCarrier = now;
        var copy = PoolingMaster.Spawn(carrierPrefab, Transform, worldPositionStays: false);
        if (copy.Get<Carrier>() is not { } carrier)
        {
            Logger.Error<Village>(Object, "The template {0} carries no carrier", carrierPrefab);
            PoolingMaster.Despawn(copy);
            return null;
        }
        carrier.Initialize(this);
        if (SpawnBlock is { } spawn) carrier.Transform.Position = spawn.StandPosition;
        return carrier;
    }

    public Worker? GetFreeWorker() => freeWorkers.TryDequeue(out var worker) ? worker : null;

    public Worker? PeekFreeWorker() => freeWorkers.TryPeek(out var worker) ? worker : null;

    /// <summary>Decides what a worker with nothing to do does next.</summary>
    public void FreeWorker(Worker worker)
    {
        if (Grid is not { } grid) return;
        if (grid.Completed) worker.DoMoveToCongrat();
        else if (grid.NomoreBlock) worker.DoMoveRandom();
        else if (!worker.IsAwake) worker.DoSleep();
        else worker.DoIdle(worker.JoinQueue);
    }

    /// <summary>Puts a worker that has come to rest at the end of the queue for a row.</summary>
    public void Enqueue(Worker worker)
    {
        if (!freeWorkers.Contains(worker)) freeWorkers.Enqueue(worker);
    }

    public void AddSleepWorker(Worker worker)
    {
        if (SleepWorkers.Contains(worker)) return;
        SleepWorkers.Add(worker);
        OnWorkerSleepChanged();
    }

    public void RemoveSleepWorker(Worker worker)
    {
        if (!SleepWorkers.Remove(worker)) return;
        OnWorkerSleepChanged();
    }

    /// <summary>Wakes every sleeper, first asleep first.</summary>
    public void RemoveAllSleepWorker()
    {
        // Each sleeper present now wakes once: one that tires again at once (a stamina of nothing) is listed anew and
        // must not keep the loop going for ever.
        for (var left = SleepWorkers.Count; left > 0 && SleepWorkers.Count > 0; left--)
        {
            var first = SleepWorkers[0];
            first.OnAwake();
            // A sleeper bound to another village would stay listed here and wake for ever.
            if (SleepWorkers.Count > 0 && SleepWorkers[0] == first) SleepWorkers.RemoveAt(0);
        }
        OnWorkerSleepChanged();
    }

    /// <summary>Returns every active worker among the village's descendants to the pool.</summary>
    public void DespawnAll()
    {
        // The instance lives on until the end of the frame, and the pool may hand these copies to the next location
        // before then: neither the digger nor the spawn routine may reach them through this village any more.
        StopAllRoutines();
        freeWorkers.Clear();
        DespawnWorker();
        DespawnCarrier();
    }

    public void DespawnCarrier()
    {
        foundCarriers.Clear();
        Object.GetAllInChildren(foundCarriers);
        foreach (var carrier in foundCarriers) PoolingMaster.Despawn(carrier.Object);
        foundCarriers.Clear();
    }

    public void DespawnWorker()
    {
        found.Clear();
        Object.GetAllInChildren(found);
        foreach (var worker in found) PoolingMaster.Despawn(worker.Object);
        found.Clear();
    }

    /// <summary>Numbers the awake workers 0, 1, 2, ... in spawn order; sleepers keep the number they had.</summary>
    public void OnWorkerIndexChanged()
    {
        var index = 0;
        foreach (var worker in AllWorkers)
        {
            if (!SleepWorkers.Contains(worker)) worker.WorkerIndex = index++;
        }
    }

    protected override void OnDestroyed() => OnWorkerSleepChanged -= OnWorkerIndexChanged;

    IEnumerator<Wait> IESpawnWorker(int count)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnWorker(i == 0);
            yield return Wait.For(1);
        }
    }

    T? Spawn<T>(bool male) where T : Villager
    {
        var template = male || Dice.Shared.Value < MaleShare ? maleWorkerPrefab : femaleWorkerPrefab;
        if (template is null)
        {
            Logger.Error<Village>(Object, "No worker template on {0}", Object.Path);
            return null;
        }
        var copy = PoolingMaster.Spawn(template, Transform, worldPositionStays: false);
        if (copy.Get<T>() is not { } villager)
        {
            Logger.Error<Village>(Object, "The template {0} carries no {1}", template, typeof(T).Name);
            PoolingMaster.Despawn(copy);
            return null;
        }
        villager.Initialize(this);
        if (SpawnBlock is { } spawn) villager.Transform.Position = spawn.StandPosition;
        return villager;
    }

    BlockData? BlockUnder(Transform? point)
    {
        if (point is null || construction?.site is not { } site) return null;
        return site.blockMapLive.GetBlock(site.WorldToCoords(point.Position, fromTopOfBlock: false));
    }
}
