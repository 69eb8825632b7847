using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// Creates and replaces the location instances, starts play, relays block events to the dependers, runs the completion
/// sequence and computes the offline bonus.
/// </summary>
public sealed class ConstructionController : Component
{
    const string OfflineTag = nameof(LocationManager);

    public Template? levelCompletedParticlePrefab;

    public ParticleSystem? levelCompletedParticle;

    // The instance whose completion sequence has run, or that was set up complete: a destroy event that still arrives
    // afterwards, a worker's late hit or an empty bulk destroy, must not complete it again.
    Construction? completed;

    public Construction? CurrentConstruction { get; private set; }

    public event Action<Construction?, Construction> OnConstructionChanged = delegate { };

    public event Action<Construction> OnConstructionPlayed = delegate { };

    public event Action<Construction> OnConstructionCompleted = delegate { };

    public event Action<Construction, BlockData> OnBlockDestroyed = delegate { };

    public event Action<Construction, List<BlockData>> OnBlocksDestroyed = delegate { };

    public static LocationManager manager => LocationManager.Instance;

    public void SetupCurrent() => Setup(manager.CurrentLocation);

    /// <summary>
    /// Switches the dig site to a location: the old one's progress is saved, a fresh instance set up. A location
    /// without a template leaves the running one as it is.
    /// </summary>
    public void Setup(LocationData? location)
    {
        if (location is null) return;
        LeftUIPanel.Current?.ForceHideGiantButton();
        LeftUIPanel.Current?.ForceHideElderButton();
        if (location.construction is not { } template)
        {
            Logger.Error(nameof(ConstructionController), "No template for location {0} at {1}", location.id,
                location.ConstructionPath);
            return;
        }
        // Looked at before anything changes: a location made current without a running instance would have the old
        // instance's digging saved into its record. The loose copy wakes only once it is placed.
        var copy = template.Build();
        if (copy.Get<Construction>() is not { } construction)
        {
            Logger.Error(nameof(ConstructionController), "The template {0} makes no {1}", template.Name, nameof(Construction));
            return;
        }
        var previous = CurrentConstruction;
        if (previous?.Data is { } left && previous.site is { } oldSite) left.data.progress = oldSite.blockMapLive.Progress;
        manager.Save();
        manager.CurrentLocation = location;
        UpgradableManager.Instance.Setup(location);

        copy.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        copy.Transform.LocalScale = Vector3.One;
        World.Current.Scenes.Active.Add(copy);
        construction.Setup(location);
        // A location completed before comes back complete; a stray destroy event must not celebrate it again.
        completed = location.Completed ? construction : null;
        construction.OnBlockDestroyed += BlockDestroyed;
        construction.OnBlocksDestroyed += BlocksDestroyed;

        CurrentConstruction = construction;
        OnConstructionChanged(previous, construction);
        EventDispatcher.Instance.Dispatch(EventType.LocationChanged, location);
        EventDispatcher.Instance.Dispatch(EventType.GoldChanged, null);

        if (previous is null) return;
        previous.OnBlockDestroyed -= BlockDestroyed;
        previous.OnBlocksDestroyed -= BlocksDestroyed;
        previous.Despawn();
    }

    public void PlayCurrent() => PlayConstruction(CurrentConstruction);

    public void PlayConstruction(Construction? construction)
    {
        if (construction is null) return;
        levelCompletedParticle?.Stop();
        SingletonMono<LevelCompletedUI>.Current?.Hide();
        construction.Play();
        OnConstructionPlayed(construction);
    }

    public void BlockDestroyed(Construction construction, BlockData block)
    {
        OnBlockDestroyed(construction, block);
        CompleteIfDone(construction);
    }

    public void BlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        OnBlocksDestroyed(construction, blocks);
        CompleteIfDone(construction);
    }

    /// <summary>Reports, saves, celebrates and unlocks the next location; an instance completes once.</summary>
    public void CompleteConstruction(Construction? construction)
    {
        if (construction is null || completed == construction) return;
        completed = construction;
        if (construction.Data is { } location) Analytics.OnLocationCompleted(location);
        // Written in the next frame: the frame that finishes a location, often with a smash of hundreds of blocks,
        // has spent its time already, and a save waits on the disk.
        StartRoutine(SaveNextFrame());
        levelCompletedParticle?.Play();
        SingletonMono<LevelCompletedUI>.Current?.Show();
        manager.NextLocation?.Unlock();
        OnConstructionCompleted(construction);
        SoundManager.Instance?.PlayDiggingSuccess();
    }

    static IEnumerator<Wait> SaveNextFrame()
    {
        yield return Wait.Frame;
        LifecycleHelper.SaveAllData();
    }

    /// <summary>What the village earned while the game was away, from 1 gold on; none for a short or backward absence.</summary>
    public OfflinePopup.OfflineData? GetOfflineResult()
    {
        var away = LifecycleHelper.TimeSinceLastActive;
        var counted = Math.Min(away, Constants.OfflineMaxDuration);
        if (counted <= Constants.OfflineMinDuration)
        {
            Logger.Log(OfflineTag, "Offline for {0}. No bonus", counted);
            return null;
        }
        var gold = manager.IncomForSeconds(counted) * Constants.OfflineGoldFactor;
        if (gold >= 1)
        {
            Logger.Log(OfflineTag, "Offline for {0}. Bonus ({1})", counted, gold.ToString());
            return new OfflinePopup.OfflineData { offlineTime = away, goldEarn = gold };
        }
        Logger.Log(OfflineTag, "Offline for {0}. No bonus ({1})", counted, gold.ToString());
        return null;
    }

    /// <summary>Offers the offline earnings: added to an offline popup already on top, else in a new one.</summary>
    public void CheckOfflineBonus()
    {
        if (GetOfflineResult() is not { } result || result.goldEarn < 1) return;
        if (PopupController.Instance is not { } popups)
        {
            Logger.Error(nameof(ConstructionController), "No popup controller to offer {0} offline gold", result.goldEarn);
            return;
        }
        // The absence is paid now: the last-active time moves up to now so that it is never paid again, but never
        // back, so that a clock set back is still caught.
        var now = TimeUtils.CurrentSeconds;
        if (now > LifecycleHelper.LastActiveTime) LifecycleHelper.LastActiveTime = now;
        if (popups.Container.Current is OfflinePopup shown) shown.AddBonus(result);
        else popups.ShowOfflinePopup(result);
    }

    protected override void OnCreated()
    {
        if (levelCompletedParticlePrefab is { } prefab)
        {
            var copy = prefab.Instantiate(Transform, worldPositionStays: false);
            levelCompletedParticle = copy.GetInChildren<ParticleSystem>(includeInactive: true);
        }
    }

    // Not at creation: the game controller's creation loads the locations' records, which would undo an unlock made
    // before it, and the scene does not say which of the two is created first.
    protected override void OnStart() => manager.NextLocation?.Unlock();

    protected override void OnPause(bool paused)
    {
        if (!paused) CheckOfflineBonus();
    }

    void CompleteIfDone(Construction construction)
    {
        if (construction.site is { blockMapLive.Completed: true }) CompleteConstruction(construction);
    }
}
