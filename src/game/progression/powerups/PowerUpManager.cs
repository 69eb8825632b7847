using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The authored asset of the power-ups: it wakes, loads, saves and resumes the three that run (video gold, speed and
/// power), cuts them short after a backward clock, and keeps their time from running while an advertisement plays.
/// The cost reducer is held but never managed.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PowerUpManager : IDMeta
{
    public const string Path = "PowerUps/PowerUpManager";

    static readonly PerWorld<PowerUpManager?> instance = new(() => null);

    [JsonProperty(Required = Required.Always)] public PowerUpGold videoGold = null!;

    [JsonProperty(Required = Required.Always), JsonConverter(typeof(PowerUpKindConverter))]
    public PowerUp videoSpeed = null!;

    [JsonProperty(Required = Required.Always), JsonConverter(typeof(PowerUpKindConverter))]
    public PowerUp videoPower = null!;

    [JsonProperty(Required = Required.Always), JsonConverter(typeof(PowerUpKindConverter))]
    public PowerUp costReducer = null!;

    /// <summary>The remaining times frozen while an advertisement plays.</summary>
    readonly List<PD> ps = [];

    /// <summary>The asset, loaded from <see cref="Path"/> when none is held.</summary>
    public static PowerUpManager Instance => instance.Value ??= World.Current.Assets.Require<PowerUpManager>(Path);

    /// <summary>The asset when one is held; none before the first <see cref="Instance"/>, and nothing is loaded.</summary>
    public static PowerUpManager? Loaded => instance.Value;

    /// <summary>The storage given to <see cref="Load"/>.</summary>
    public IPersistentDataStorage? DataStorage { get; private set; }

    [PropertyIdentifier] public PowerUpGold VideoGold => videoGold;

    [PropertyIdentifier] public PowerUp VideoSpeed => videoSpeed;

    [PropertyIdentifier] public PowerUp VideoPower => videoPower;

    [PropertyIdentifier] public PowerUp CostReducer => costReducer;

    /// <summary>The managed power-ups, in the order that every wake, load, save, resume and penalty walks them.</summary>
    public IReadOnlyList<PowerUp> PowerUps => [videoGold, videoSpeed, videoPower];

    public IEnumerable<(string Id, object Asset)> Meta => PowerUps.Select(p => (p.id, (object)p));

    /// <summary>Forgets the held asset, which hears no more advertisements; the next <see cref="Instance"/> fetches it.</summary>
    public static void InvalidateInstance()
    {
        instance.Value?.StopListening();
        instance.Value = null;
    }

    /// <summary>Every managed power-up off; from now on the runs stand still while an advertisement plays.</summary>
    public void Wakeup()
    {
        foreach (var powerUp in PowerUps) powerUp.Wakeup();
        StopListening();
        Mediation.OnAdShown += AdShown;
        Mediation.OnAdDismissed += AdDismissed;
    }

    /// <summary>Keeps the storage and gives each managed power-up its saved run, when a power-up record is stored.</summary>
    public void Load(IPersistentDataStorage storage)
    {
        DataStorage = storage;
        foreach (var powerUp in PowerUps)
        {
            if (storage.GetData(powerUp.id) is PowerUp.Data record) powerUp.BindPersistentData(record);
        }
    }

    /// <summary>Resumes every saved run, then cuts them short when the clock went back since the game last ran.</summary>
    public void ResumeAndPenaltyPowerUps(bool penalty)
    {
        foreach (var powerUp in PowerUps) powerUp.Resume();
        if (!penalty) return;
        Logger.Error<PowerUpManager>("Time cheat detected");
        PenaltyForTimeCheat();
    }

    public void PenaltyForTimeCheat()
    {
        foreach (var powerUp in PowerUps) powerUp.PenaltyForTimeCheat();
    }

    public void Save(IPersistentDataStorage storage)
    {
        foreach (var powerUp in PowerUps) storage.Store(powerUp);
    }

    /// <summary>Saves into the storage kept at load; nothing before a load.</summary>
    public void Save()
    {
        if (DataStorage is { } storage) Save(storage);
    }

    /// <summary>Ends every run and forgets every saved one.</summary>
    public void Prestige()
    {
        foreach (var powerUp in PowerUps)
        {
            if (powerUp.Activated) powerUp.Deactivate();
            DataStorage?.RemoveData(powerUp.Key);
        }
    }

    /// <summary>Nothing to check while the game runs; the ids are listed by <see cref="Meta"/> for a content check.</summary>
    public void Verify()
    {
    }

    /// <summary>An advertisement covers the game: notes what each run has left.</summary>
    public void OnAdShown()
    {
        Logger.Log<PowerUpManager>("OnAdShown");
        ps.Clear();
        foreach (var powerUp in PowerUps)
        {
            if (powerUp.Activated) ps.Add(new PD(powerUp, powerUp.Remaining.Value, powerUp.RunningFactor));
        }
    }

    /// <summary>
    /// The advertisement closed: each run noted gets back the time it had, and one that ended meanwhile runs again
    /// for that time with the factor it ran with, which the player may have bought above the authored one.
    /// </summary>
    public void OnAdDismissed()
    {
        Logger.Log<PowerUpManager>("OnAdDismissed");
        foreach (var entry in ps) entry.powerUp.EnsureRemaining(entry.remaining, entry.factor);
        ps.Clear();
    }

    void AdShown(Mediation.AdType type) => OnAdShown();

    void AdDismissed(Mediation.AdType type) => OnAdDismissed();

    void StopListening()
    {
        Mediation.OnAdShown -= AdShown;
        Mediation.OnAdDismissed -= AdDismissed;
    }
}
