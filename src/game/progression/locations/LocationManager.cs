using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The authored catalogue of locations in unlock order: it wakes, loads and saves them with their ornaments, and
/// knows the current location and the next one to unlock.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocationManager : IDMeta
{
    public const string Path = "Locations/LocationManager";

    static readonly PerWorld<LocationManager> instance = new(() => World.Current.Assets.Require<LocationManager>(Path));

    /// <summary>The locations in unlock order, each authored in a file of its own and named here by its path.</summary>
    [JsonProperty(Required = Required.Always, ItemConverterType = typeof(AssetPathConverter))]
    public LocationData[] locationDatas = [];

    LocationData? current;

    /// <summary>The asset, loaded from <see cref="Path"/> on first use and kept.</summary>
    public static LocationManager Instance => instance.Value;

    /// <summary>The storage given to <see cref="Load"/>, kept for <see cref="Save()"/>.</summary>
    public IPersistentDataStorage? DataStorage { get; private set; }

    /// <summary>
    /// The location being played: the one whose id the player's state holds, else the first of the catalogue. That
    /// fallback is not made current, so it stores no id. Setting it makes the new one current and stores its id.
    /// </summary>
    public LocationData? CurrentLocation
    {
        get
        {
            if (current is not null) return current;
            var id = Vantric.Settings.DataStorage.CurrentLocation;
            current = GetLocation(id) ?? locationDatas.FirstOrDefault();
            return current;
        }
        set
        {
            current?.IsCurrent = false;
            current = value;
            if (value is null) return;
            value.IsCurrent = true;
            Vantric.Settings.DataStorage.CurrentLocation = value.id;
        }
    }

    /// <summary>The first location in unlock order that is not completed; none when all are.</summary>
    public LocationData? NextLocation => locationDatas.FirstOrDefault(l => !l.Completed);

    /// <summary>The index of the last completed location in catalogue order; −1 when none is.</summary>
    public int LastCompletedLocationIndex => locationDatas.LastOrDefault(l => l.Completed)?.Index ?? -1;

    public IEnumerable<(string Id, object Asset)> Meta => locationDatas.SelectMany(l => l.Meta);

    /// <summary>Numbers the locations in order and wakes each.</summary>
    public void Wakeup()
    {
        for (var i = 0; i < locationDatas.Length; i++)
        {
            locationDatas[i].Index = i;
            locationDatas[i].Wakeup();
        }
    }

    /// <summary>Keeps the storage, then gives each location and then its ornaments the record under its key.</summary>
    public void Load(IPersistentDataStorage storage)
    {
        DataStorage = storage;
        foreach (var location in locationDatas)
        {
            foreach (var persistent in location.Persisted) persistent.BindPersistentData(storage.GetData(persistent.Key));
        }
    }

    /// <summary>Stores each location and then its ornaments into the storage kept at load; nothing before a load.</summary>
    public void Save()
    {
        if (DataStorage is { } storage) Save(storage);
    }

    public void Save(IPersistentDataStorage storage)
    {
        foreach (var location in locationDatas)
        {
            foreach (var persistent in location.Persisted) storage.Store(persistent);
        }
    }

    public LocationData? GetLocation(string? id) => locationDatas.FirstOrDefault(l => l.id == id);

    /// <summary>The current location's gold for that many seconds; 0 without a location.</summary>
    public SecuredDouble IncomForSeconds(SecuredDouble seconds) => CurrentLocation?.IncomForSeconds(seconds) ?? 0;

    /// <summary>Nothing to check while the game runs; the ids are listed by <see cref="Meta"/> for a content check.</summary>
    public void Verify()
    {
    }
}
