using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The village's elder: it walks to its waiting place and idles there, and during a paid run walks to the sleepers one
/// after another, nearest first, and wakes each with a thump of its staff.
/// </summary>
public sealed class Elder : Villager
{
    const float TurnSeconds = 0.5f;
    const float GestureSeconds = 0.5f;

    /// <summary>Seconds before the elder looks again for a way to sleepers that it could not reach.</summary>
    const float RetrySeconds = 0.25f;

    public ElderAnimatorController? animator;

    /// <summary>Bursts from the staff as a sleeper wakes. Authored.</summary>
    public ParticleSystem? wakeParticle;

    public int wakeBurst = 14;

    /// <summary>The controller that spawned this elder, whose end time bounds the run.</summary>
    public ElderController? controller;

    /// <summary>Stands at its waiting place and may be offered.</summary>
    public bool Available;

    /// <summary>The paid wake-up run is on.</summary>
    public bool Bumbum;

    /// <summary>The idle routine may play its variations.</summary>
    public bool idling;

    readonly List<Worker> byDistance = [];
    RoutineHandle idleRoutine;
    RoutineHandle runRoutine;
    Quaternion placeRotation;
    Worker? target;
    bool arrived;
    Action? arrive;
    Action? reachPlace;
    Action? settle;
    Func<bool>? walkOver;

    /// <summary>The sleeper the elder is on its way to; none between sleepers.</summary>
    public Worker? Target => target;

    public override void Initialize(Village village)
    {
        base.Initialize(village);
        Available = false;
        Bumbum = false;
        idling = false;
        target = null;
        if (navAgent is { animator: null }) navAgent.animator = animator;
        idleRoutine.Stop();
        runRoutine.Stop();
        animator?.ResetAllTrigger();
    }

    public override void OnIdle()
    {
        if (animator is null) return;
        animator.ChangeSpeed(1);
        animator.Idle();
    }

    public override void OnWalk() => animator?.Walk();

    /// <summary>
    /// Walks to the village's waiting place, turns to the rotation there and becomes available; when no way leads
    /// there, the unreachable action runs instead.
    /// </summary>
    public void DoWait(Quaternion rotation, Action? unreachable)
    {
        Available = false;
        Bumbum = false;
        placeRotation = rotation;
        if (navAgent is not null && navAgent.SetDestination(CurrentBlock, village?.ElderBlock, reachPlace ??= ReachPlace))
        {
            OnWalk();
            return;
        }
        unreachable?.Invoke();
    }

    /// <summary>Starts the wake-up run, which ends with the completion once the controller's end time has come.</summary>
    public void DoBumBum(Action? completion)
    {
        runRoutine.Stop();
        runRoutine = StartRoutine(WakeUp(completion));
    }

    // A sleeper whose elder is taken away before it arrives must be tappable again.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (target is { } left && village is not null && village.SleepWorkers.Contains(left))
            left.tappable?.Object.SetActive(true);
        target = null;
    }

    void ReachPlace() => Transform.RotateTo(placeRotation, TurnSeconds).OnComplete(settle ??= Settle);

    void Settle()
    {
        idling = true;
        idleRoutine.Stop();
        idleRoutine = StartRoutine(IdleLoop());
        Available = true;
    }

    bool EndReached => controller is null || TimeUtils.CurrentSeconds >= controller.EndTime.Value;

    IEnumerator<Wait> WakeUp(Action? completion)
    {
        Bumbum = true;
        while (true)
        {
            if (EndReached)
            {
                Bumbum = false;
                completion?.Invoke();
                yield break;
            }
            if (village is not { SleepWorkers.Count: > 0 } home)
            {
                if (!idling) OnIdle();
                idling = true;
                yield return Wait.Frame;
                continue;
            }
            idling = false;
            if (!SetOff(home))
            {
                // Every sleeper is out of reach for now; one may yet be reached once the digging opens a way.
                if (!idling) OnIdle();
                idling = true;
                yield return Wait.For(RetrySeconds);
                continue;
            }
            var sleeper = target!;
            sleeper.OnTargetedByElder();
            OnWalk();
            yield return Wait.Until(walkOver ??= () => arrived || target is null || !IsAsleep(target));
            if (IsAsleep(sleeper))
            {
                var facing = sleeper.Transform.Position - Transform.Position;
                facing.Y = 0;
                if (facing.LengthSquared() > 1e-6f) Transform.RotateTo(Rotations.LookRotation(facing, Vector3.UnitY), TurnSeconds);
                OnIdle();
                yield return Wait.For(TurnSeconds);
                animator?.Bumbum();
                yield return Wait.For(GestureSeconds);
                wakeParticle?.Emit(wakeBurst);
                // Woken meanwhile by a tap or the wake-all button: it is back at work and must not be routed twice.
                if (IsAsleep(sleeper)) sleeper.OnAwake();
            }
            target = null;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Sets off toward the nearest sleeper that a way leads to, stopping two blocks short; sleepers at equal distance go
    /// in the order they fell asleep. False when none can be reached.
    /// </summary>
    bool SetOff(Village home)
    {
        target = null;
        arrived = false;
        if (navAgent is null) return false;
        byDistance.Clear();
        var here = Transform.Position;
        foreach (var sleeper in home.SleepWorkers)
        {
            var distance = Vector3.DistanceSquared(sleeper.Transform.Position, here);
            var at = byDistance.Count;
            while (at > 0 && Vector3.DistanceSquared(byDistance[at - 1].Transform.Position, here) > distance) at--;
            byDistance.Insert(at, sleeper);
        }
        var start = CurrentBlock;
        foreach (var sleeper in byDistance)
        {
            // A bed that no walk from the village reaches is passed over without a search.
            if (sleeper.CurrentBlock is not { CanReach: true } bed) continue;
            if (!navAgent.SetDestinationNearEnd(start, bed, arrive ??= () => arrived = true, 2)) continue;
            target = sleeper;
            break;
        }
        byDistance.Clear();
        return target is not null;
    }

    bool IsAsleep(Worker worker) => village is not null && village.SleepWorkers.Contains(worker);

    IEnumerator<Wait> IdleLoop()
    {
        while (true)
        {
            if (idling)
            {
                if (Dice.Shared.Value > 0.7f) OnIdle();
                else animator?.Idle1();
            }
            yield return Wait.For(Dice.Shared.Range(5f, 8f));
        }
    }
}
