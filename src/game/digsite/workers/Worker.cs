namespace Mirrowfen.Game;

/// <summary>A character that digs: it walks to each block of its row, swings, tires, sleeps and is woken.</summary>
/// <remarks>Its tap target sits on a child object, hidden except while the worker lies asleep.</remarks>
public sealed partial class Worker : Villager
{
    public WorkerAnimatorController? animator;
    public ParticleSystem? dustParticle;
    public ParticleSystem? sweatParticle;
    public ParticleSystem? zzzParticle;
    public WorkerTappable? tappable;

    /// <summary>Bursts at a critical hit, so that the player sees which hits were strong.</summary>
    public ParticleSystem? criticalParticle;

    public int dustBurst = 8;
    public int criticalBurst = 12;

    public Vector3Int lastDir;
    public BlockData? lastBlock;
    public BlockData? currentBlock;
    public List<BlockData> blockList = [];
    public float lastTimeAwake;

    BlockMapLive? grid;
    IParameter? tapSpeed;
    BlockData? standBlock;
    bool arrived;
    Action? arrive;
    Action? joinQueue;
    Action? sleep;

    /// <summary>The rank among the awake workers, given by the village; only the first few make the digging sound.</summary>
    public int WorkerIndex { get; set; }

    /// <summary>Whether the critical roll of the last hit came up.</summary>
    public bool LastHitCritical { get; private set; }

    /// <summary>Puts the worker in its village's queue for a row; made once per worker.</summary>
    public Action JoinQueue => joinQueue ??= () => village?.Enqueue(this);

    /// <summary>The power of one hit; every read rolls for a critical anew.</summary>
    public float EffectiveDiggingPower
    {
        get
        {
            var config = GameConfig.Instance;
            var parameters = Parameters.Instance;
            SecuredDouble power = (config.villagerBaseDigPower + (parameters?.PowerUpgradeTotalFinal.Value ?? 0))
                * (parameters?.PowerMultiplierFinal.Value ?? 1);
            LastHitCritical = Dice.Shared.Value < (parameters?.CriticalChanceFinal.Value ?? 0).AsFloat();
            if (LastHitCritical) power *= config.villagerCriticalDigPowerMultiplier;
            return power.AsFloat();
        }
    }

    /// <summary>The animation speed of the swings.</summary>
    public float EffectiveDiggingSpeed
    {
        get
        {
            SecuredDouble speed = GameConfig.Instance.villagerBaseDigSpeed + UpgradableManager.Instance.speedUpgradable.DigValue;
            return (speed * (Parameters.Instance?.DigSpeedMultiplierFinal.Value ?? 1)).AsFloat();
        }
    }

    /// <summary>The turning speed toward a block.</summary>
    public float EffectiveSpeed =>
        (GameConfig.Instance.villagerBaseMoveSpeed * (Parameters.Instance?.SpeedMultiplierFinal.Value ?? 1)).AsFloat();

    /// <summary>Seconds of work between wake-ups; without parameters a worker never tires.</summary>
    public float EffectiveStamina => Parameters.Instance?.StaminaFinal.Value.AsFloat() ?? float.PositiveInfinity;

    public bool IsAwake => Now - lastTimeAwake <= EffectiveStamina;

    static float Now => (float)World.Current.Time.Elapsed;

    public override void Initialize(Village village)
    {
        ReleaseBlocks();
        base.Initialize(village);
        grid = village.Grid;
        lastBlock = grid?.EntranceBlock;
        lastDir = lastBlock is not null && village.SpawnBlock is { } spawn
            ? PathFinder.NormalizeDirection(lastBlock.Coords - spawn.Coords)
            : Vector3Int.Zero;
        blockList = [];
        currentBlock = null;
        if (navAgent is { animator: null }) navAgent.animator = animator;
        if (animator is not null)
        {
            // A copy put away asleep would otherwise come back wearing the sleep look until its next animation.
            animator.ResetAllTrigger();
            animator.ResetAllTools();
            animator.onDiggingEvent -= OnDigEvent;
            animator.onDiggingEvent += OnDigEvent;
            animator.onStartDiggingEvent -= OnStartDigging;
            animator.onStartDiggingEvent += OnStartDigging;
        }
        lastTimeAwake = Now;
        tappable?.Init(this);
        sweatParticle?.Stop();
        zzzParticle?.Stop();
        Unsubscribe();
        if (Parameters.Instance?.TapSpeedMultiplier is { } tap)
        {
            tapSpeed = tap;
            tap.Changed += OnTapped;
        }
    }

    /// <summary>
    /// Walks to a sleeping spot, else to the spawn block, and lies down there; with no way to either it lies down where
    /// it stands, so that a tap can still wake it.
    /// </summary>
    public void DoSleep()
    {
        var here = CurrentBlock;
        if (navAgent is not null)
        {
            var way = sleep ??= OnSleep;
            if (SleepingSpot() is { } spot && navAgent.SetDestination(here, spot, way))
            {
                OnWalk();
                return;
            }
            if (navAgent.SetDestination(here, village?.SpawnBlock, way))
            {
                OnWalk();
                return;
            }
        }
        OnSleep();
    }

    // One of the spots that a way from the village leads to, each as likely: most spots lie in the buried building
    // until the dig opens them, and a walk asked for one of those would only be refused.
    BlockData? SleepingSpot()
    {
        if (grid?.SleepableBlocks is not { Count: > 0 } spots) return null;
        var open = 0;
        foreach (var spot in spots) open += spot.CanReach ? 1 : 0;
        if (open == 0) return null;
        var pick = Dice.Shared.Range(0, open);
        foreach (var spot in spots)
        {
            if (spot.CanReach && pick-- == 0) return spot;
        }
        return null;
    }

    /// <summary>The impact of a swing.</summary>
    public void OnDigEvent()
    {
        if (currentBlock is not { } block) return;
        var power = EffectiveDiggingPower;
        var critical = LastHitCritical;
        block.TakeDamage(power);
        dustParticle?.Emit(dustBurst);
        if (critical) criticalParticle?.Emit(criticalBurst);
    }

    /// <summary>The start of a swing: only the first few awake workers sound, so that a crowd does not drown the game.</summary>
    public void OnStartDigging()
    {
        if (currentBlock is null || WorkerIndex >= GameConfig.Instance.maxWorkerSound) return;
        SoundManager.Instance?.PlayNormalDigging();
    }

    public override void OnIdle()
    {
        if (animator is null) return;
        animator.ChangeSpeed(1);
        animator.Idle();
    }

    public override void OnCongrat()
    {
        if (animator is null) return;
        animator.ChangeSpeed(1);
        animator.Congrat();
    }

    public override void OnWalk() => animator?.Walk();

    public void OnSleep()
    {
        tappable?.Object.SetActive(true);
        animator?.Sleep();
        zzzParticle?.Play();
        village?.AddSleepWorker(this);
    }

    /// <summary>The elder is on its way to this sleeper; the player can no longer tap it.</summary>
    public void OnTargetedByElder() => tappable?.Object.SetActive(false);

    /// <summary>Wakes from sleep, restarts the stamina time and goes back to work.</summary>
    public void OnAwake()
    {
        tappable?.Object.SetActive(false);
        animator?.Idle();
        zzzParticle?.Stop();
        lastTimeAwake = Now;
        if (village is null) return;
        village.RemoveSleepWorker(this);
        village.FreeWorker(this);
    }

    /// <summary>Starts the swings: a block two levels or more above the feet takes the pickaxe, a lower one the shovel.</summary>
    public void OnDigging(int heightDifference)
    {
        if (animator is null) return;
        animator.ChangeSpeed(EffectiveDiggingSpeed);
        if (heightDifference < 2) animator.Sholve();
        else animator.Pickaxe();
    }

    /// <summary>Sweats while the tap boost is on, unless asleep or the site is finished.</summary>
    public void OnTapped(IParameter changed)
    {
        if (sweatParticle is null) return;
        var boosted = (tapSpeed ?? changed).Value > 1;
        if (IsAwake && grid is { Completed: false } && boosted)
        {
            if (!sweatParticle.IsPlaying) sweatParticle.Play();
        }
        else if (sweatParticle.IsPlaying)
        {
            sweatParticle.Stop();
        }
    }

    // The routines stop with the object, so a worker put away mid-row would otherwise keep its blocks for ever.
    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
        ReleaseBlocks();
    }

    void Unsubscribe()
    {
        if (tapSpeed is not null) tapSpeed.Changed -= OnTapped;
        tapSpeed = null;
    }
}
