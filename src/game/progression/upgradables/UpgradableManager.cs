using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The authored asset of the upgradables: it wakes, loads, binds, caps and saves them. The tool upgrade is held and
/// capped but in none of the lists, so it is never woken, loaded, saved or bound.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UpgradableManager
{
    public const string Path = "Upgradables/UpgradableManager";

    static readonly PerWorld<UpgradableManager> instance = new(() => World.Current.Assets.Require<UpgradableManager>(Path));

    [JsonProperty(Required = Required.Always)] public LocationUpgradable moneyUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public SpeedUpgradable speedUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public LocationUpgradable workerUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public LocationUpgradable powerUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public LocationUpgradable toolUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public LocationUpgradable criticalUpgradable = null!;
    [JsonProperty(Required = Required.Always)] public LocationUpgradable staminaUpgradable = null!;

    Upgradable[]? managed;
    Upgradable[]? persisted;
    Upgradable[]? workerUpgraders;

    /// <summary>The asset, loaded from <see cref="Path"/> on first use and kept.</summary>
    public static UpgradableManager Instance => instance.Value;

    [PropertyIdentifier("Money")] public LocationUpgradable MoneyUpgrader => moneyUpgradable;

    [PropertyIdentifier("Speed")] public SpeedUpgradable SpeedUpgrader => speedUpgradable;

    [PropertyIdentifier("Worker")] public LocationUpgradable WorkerUpgrader => workerUpgradable;

    [PropertyIdentifier("Power")] public LocationUpgradable PowerUpgrader => powerUpgradable;

    [PropertyIdentifier("Critical")] public LocationUpgradable CriticalUpgrader => criticalUpgradable;

    [PropertyIdentifier("Tool")] public LocationUpgradable ToolUpgrader => toolUpgradable;

    [PropertyIdentifier("Stamina")] public LocationUpgradable StaminaUpgrader => staminaUpgradable;

    /// <summary>The upgrades offered on a worker: power, critical, stamina.</summary>
    public IReadOnlyList<Upgradable> WorkerUpgraders =>
        workerUpgraders ??= [powerUpgradable, criticalUpgradable, staminaUpgradable];

    /// <summary>Woken and bound in this order.</summary>
    IReadOnlyList<Upgradable> Managed => managed ??= Six();

    IReadOnlyList<Upgradable> Persisted => persisted ??= Six();

    /// <summary>Drops the cached lists, then wakes money, speed, worker, power, critical and stamina in that order.</summary>
    public void Wakeup()
    {
        managed = persisted = workerUpgraders = null;
        foreach (var upgradable in Managed) upgradable.Wakeup();
    }

    /// <summary>Gives each saved upgradable its record, none when the storage has none under its key.</summary>
    public void Load(IPersistentDataStorage storage)
    {
        foreach (var upgradable in Persisted) upgradable.BindPersistentData(storage.GetData(upgradable.Key));
    }

    public void BindParameters()
    {
        foreach (var upgradable in Managed) upgradable.BindParameter();
    }

    /// <summary>Puts each saved upgradable's record into the storage; the storage's own save writes the file.</summary>
    public void Save(IPersistentDataStorage storage)
    {
        foreach (var upgradable in Persisted) storage.Store(upgradable);
    }

    /// <summary>Caps each upgrade by the location's cap of its kind; a level above the cap is kept.</summary>
    public void Setup(LocationData location)
    {
        Cap(moneyUpgradable, location.moneyMaxLevel);
        Cap(speedUpgradable, location.speedMaxLevel);
        Cap(workerUpgradable, location.workerMaxLevel);
        Cap(powerUpgradable, location.powerMaxLevel);
        Cap(toolUpgradable, location.toolMaxLevel);
        Cap(criticalUpgradable, location.criticalMaxLevel);
        Cap(staminaUpgradable, location.staminaMaxLevel);
    }

    static void Cap(Upgradable upgradable, int locationCap) =>
        upgradable.CurrentMaxLevel = SecuredInt.Min(upgradable.maxLevel, locationCap);

    Upgradable[] Six() =>
        [moneyUpgradable, speedUpgradable, workerUpgradable, powerUpgradable, criticalUpgradable, staminaUpgradable];
}
