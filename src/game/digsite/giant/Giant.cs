namespace Mirrowfen.Game;

/// <summary>The giant: walks from the village to its waiting place, waits to be offered, and jumps onto the site to smash.</summary>
public sealed class Giant : Villager
{
    const float TurnSeconds = 0.5f;
    const float BeatSeconds = 0.5f;

    public GiantAnimatorController? animator;

    /// <summary>Raised the moment the jump comes down, before the smash; the controller shakes the ground with it.</summary>
    public event Action<Giant>? Landed;

    Quaternion waitRotation;
    Action? arrive;
    Action? settle;

    /// <summary>Stands at its waiting place facing the camera, and may be offered.</summary>
    public bool Available { get; set; }

    public override void Initialize(Village village)
    {
        Available = false;
        if (navAgent is { animator: null }) navAgent.animator = animator;
        animator?.ResetAllTrigger();
        base.Initialize(village);
    }

    public override void OnIdle() => animator?.Idle();

    public override void OnWalk() => animator?.Walk();

    /// <summary>
    /// Walks to the village's giant block, turns there and becomes available; false, standing where it is and not
    /// available, when no way leads there.
    /// </summary>
    public bool DoWait(Quaternion rotation)
    {
        Available = false;
        waitRotation = rotation;
        if (navAgent is null || !navAgent.SetDestination(CurrentBlock, village?.GiantBlock, arrive ??= Arrive)) return false;
        OnWalk();
        return true;
    }

    /// <summary>Jumps onto the target, smashes the blocks that are still standing, then completes.</summary>
    public void DoDig(Vector3 target, List<BlockData> blocks, Action? completion) =>
        StartRoutine(Smash(target, blocks, completion));

    /// <summary>The jump's power and length for a fall of that height: higher from above, never shorter than half a second.</summary>
    public static (float Power, float Duration) JumpFor(float drop) =>
        (Math.Max(0, drop) + 3, Math.Max(MathF.Sqrt(Math.Abs(drop)) * 0.3f, 0.5f));

    void Arrive()
    {
        Transform.RotateTo(waitRotation, TurnSeconds).OnComplete(settle ??= Settle);
    }

    void Settle()
    {
        OnIdle();
        Available = true;
    }

    IEnumerator<Wait> Smash(Vector3 target, List<BlockData> blocks, Action? completion)
    {
        Available = false;
        navAgent?.StopAllRoutines();
        if (navAgent is not null) navAgent.walkRoutine = null;
        OnWalk();
        yield return Wait.For(BeatSeconds);
        var (power, duration) = JumpFor(Transform.Position.Y - target.Y);
        Transform.JumpTo(target, power, 1, duration).SetEase(Ease.InSine);
        yield return Wait.For(duration);
        Landed?.Invoke(this);
        animator?.Smash();
        yield return Wait.For(BeatSeconds);
        // Workers dig on through the jump: a block they finished meanwhile was paid then and must not be paid again.
        blocks.RemoveAll(block => block.Destroyed);
        if (blocks.Count > 0) Grid?.DestroyBulks(blocks, isRestoring: false);
        completion?.Invoke();
    }
}
