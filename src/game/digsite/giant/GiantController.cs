using OrvanExtra;
using vurn.pooling;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// Brings a giant out from time to time once the player is level 3, and, for a rewarded video, has it jump onto the
/// middle of the site and smash a bulk of blocks at once.
/// </summary>
public sealed partial class GiantController : AbstractConstructionDepender
{
    const string Tag = nameof(GiantController);

    /// <summary>The level from which the larger minimum of smashed blocks applies.</summary>
    const int HighLevel = 35;

    /// <summary>The dust kicked up by the landing, before the smash's own cloud.</summary>
    const int LandingPuff = 18;

    /// <summary>An object carrying a <see cref="Game.Giant"/>. Authored.</summary>
    public Template? giantPrefab;

    /// <summary>An object carrying the dust cloud of the smash. Authored.</summary>
    public Template? dustPrefab;

    /// <summary>Shaken when the giant lands and when it smashes; none leaves the camera still. Authored.</summary>
    public CameraShake? cameraShake;

    /// <summary>The smash's chips, flung from every destroyed block. Authored.</summary>
    public BlockChips? chips;

    public ParticleSystem? dustParticle;

    public State state;
    public float countTime;
    public float waitTime;

    RoutineHandle timer;
    Action? smashed;
    Action<Giant>? landed;

    /// <summary>The giant on the site; none between appearances.</summary>
    public Giant? Giant { get; private set; }

    public bool ShouldSpawnGiant => Giant is null && Settings.Level.Value > 2 && !GridCompleted;

    public bool ShouldPromoteVideo => Giant is { Available: true } && !GridCompleted;

    bool GridCompleted => constructionController?.CurrentConstruction?.site?.blockMapLive.Completed ?? false;

    /// <summary>Starts the spawn timer again after the controller's routines were stopped.</summary>
    public void Wakeup() => StartTimer();

    /// <summary>Brings a giant out of the village; one that finds no way to its place leaves again at once.</summary>
    public void Spawn()
    {
        Despawn();
        if (giantPrefab is null || constructionController?.CurrentConstruction?.village is not Village village) return;
        var copy = PoolingMaster.Spawn(giantPrefab, Transform, worldPositionStays: false);
        if (copy.Get<Giant>() is not { } giant)
        {
            Logger.Error(Tag, "The template {0} carries no {1}", giantPrefab.Name, nameof(Game.Giant));
            PoolingMaster.Despawn(copy);
            return;
        }
        Giant = giant;
        giant.Initialize(village);
        if (village.SpawnBlock is { } spawn) giant.Transform.Position = spawn.StandPosition;
        giant.Landed -= landed ??= OnLanded;
        giant.Landed += landed;
        var rotation = village.giantPoint?.Rotation ?? Quaternion.Identity;
        if (giant.DoWait(rotation)) return;
        // With no way to its place the giant would stand at the gate for good and no other would ever come.
        Logger.Log(Tag, "No way to the giant's place; it leaves");
        Despawn();
    }

    /// <summary>Puts the giant away and restarts the timer; without a giant the timer goes on as it is.</summary>
    public void Despawn()
    {
        if (Giant is { } giant)
        {
            if (landed is not null) giant.Landed -= landed;
            PoolingMaster.Despawn(giant.Object);
            RestartTimer();
        }
        Giant = null;
    }

    public void UnavailableGiant()
    {
        if (Giant is { } giant) giant.Available = false;
    }

    /// <summary>The video's reward: the giant jumps onto the middle of the site and smashes its count of blocks.</summary>
    public void GiantSmash()
    {
        // The reward can come after the giant left: a location changed during the video, say.
        if (Giant is not { } giant || constructionController?.CurrentConstruction is not { site: { } site } construction)
        {
            Logger.Log(Tag, "A smash with no giant on the site");
            return;
        }
        giant.Available = false;
        var count = SmashCount(construction.Data);
        Logger.Log(Tag, "Giant smashes {0} blocks", count.ToString());
        if (!site.blockMapLive.GetGiantBlocks(count, out var target, out var blocks))
        {
            Despawn();
            return;
        }
        giant.DoDig(Landing(target, blocks), blocks, smashed ??= Smashed);
    }

    /// <summary>The blocks a smash takes: what the location's workers dig in the configured time, or the level's least.</summary>
    public static SecuredDouble SmashCount(LocationData? location)
    {
        var config = GameConfig.Instance;
        SecuredDouble forSeconds = location?.BlocksForSeconds(config.giantDiggedSeconds) ?? 0;
        var least = Settings.Level.Value >= HighLevel ? config.giantDiggedMinBlocks2 : config.giantDiggedMinBlocks;
        return SecuredDouble.Max(forSeconds, least);
    }

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction) => Despawn();

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    /// <summary>Chips fly from every smashed block, and a shower of coins from the smash to the gold counter.</summary>
    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        if (Giant is not { } giant || blocks.Count == 0) return;
        chips?.Fling(blocks);
        FlyGold(giant.Transform.Position);
    }

    protected override void OnCreated()
    {
        if (dustPrefab is not null)
        {
            dustParticle = dustPrefab.Instantiate(Transform, worldPositionStays: false).GetInChildren<ParticleSystem>(true);
        }
    }

    protected override void OnStart() => StartTimer();

    void StartTimer()
    {
        timer.Stop();
        timer = StartRoutine(SpawnTimer());
    }

    void RestartTimer()
    {
        state = State.Hide;
        countTime = 0;
        waitTime = World.Current.Dice.Range(Constants.GiantMinTime, Constants.GiantMaxTime);
    }

    /// <summary>
    /// The middle of the site, unless what stands there is no block to smash (a building the dig uncovers, say) and
    /// the middle lies below the top of the smash: the giant would land inside it, so it lands on the first block of
    /// the smash, the one nearest the middle on the highest level, instead.
    /// </summary>
    static Vector3 Landing(Vector3 middle, List<BlockData> blocks) =>
        blocks.Count > 0 && blocks[0].StandPosition.Y > middle.Y + 0.01f ? blocks[0].StandPosition : middle;

    void OnLanded(Giant giant)
    {
        cameraShake?.Shake(0.35f, 0.3f);
        if (dustParticle is not { } dust) return;
        dust.Transform.Position = giant.Transform.Position;
        dust.Emit(LandingPuff);
    }

    void Smashed()
    {
        if (Giant is { } giant && dustParticle is { } dust)
        {
            dust.Transform.Position = giant.Transform.Position;
            dust.Play();
        }
        cameraShake?.Shake(0.6f, 0.55f);
        SoundManager.Instance?.PlayGiantDigging();
        Despawn();
    }

    // The gold payer has paid already and shows the sum; these coins are only the sight of it going home.
    static void FlyGold(Vector3 from)
    {
        if (SingletonMono<TopUIEffect>.Current is not { } effect
            || CameraExchange.Instance is not { mainCamera: { } site, uiCamera: { } ui }
            || SingletonMono<UIParticle>.Current?.canvas is not { } canvas) return;
        var screen = site.WorldToScreenPoint(from);
        effect.ShowGoldCollectEffect(ui.ScreenToWorldPoint(screen) + Vector3.UnitZ * canvas.PlaneDistance, true, null);
    }

    IEnumerator<Wait> SpawnTimer()
    {
        RestartTimer();
        while (true)
        {
            if (state == State.Hide) countTime += World.Current.Time.Delta;
            if (countTime > waitTime && state == State.Hide && ShouldSpawnGiant)
            {
                state = State.Live;
                Spawn();
                // A location without a village, or without a giant template, gets no giant but keeps its timer going.
                if (Giant is null) RestartTimer();
            }
            yield return Wait.Frame;
        }
    }
}
