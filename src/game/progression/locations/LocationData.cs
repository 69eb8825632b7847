using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// An authored location: its depth layers, the upgrade caps in force while it is played and its ornaments, with the
/// saved dig progress and the income formulas that turn seconds into gold.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class LocationData : IDataPersistent, IDMeta
{
    const string InvalidData = "<color=red>CONSTRUCTION</color>: Loading invalid data!!!";

    /// <summary>The save key, and the player's current-location id while this location is current.</summary>
    [JsonProperty(Required = Required.Always)] public string id = "";

    /// <summary>The list icon; the icons are not authored yet.</summary>
    public Sprite? icon;

    [JsonProperty] public string name = "";

    /// <summary>Where the template of the location's instance is registered among the assets.</summary>
    public string ConstructionPath => "Constructions/" + id;

    /// <summary>The template whose copy is the location's instance; the content registers one for each location.</summary>
    public Template? construction => World.Current.Assets.Load<Template>(ConstructionPath);

    [JsonProperty(Required = Required.Always)] public LocationLayerData layerData = new();

    [JsonProperty] public int moneyMaxLevel;
    [JsonProperty] public int speedMaxLevel;
    [JsonProperty] public int workerMaxLevel;
    [JsonProperty] public int powerMaxLevel;
    [JsonProperty] public int staminaMaxLevel;
    [JsonProperty] public int criticalMaxLevel;
    [JsonProperty] public int toolMaxLevel;

    [JsonProperty] public OrnamentData[] ornaments = [];

    OrnamentData[]? sortedFrom;
    OrnamentData[]? sortedOrnaments;

    /// <summary>The live grid's damaged and destroyed blocks; the grid keeps its list here while the location plays.</summary>
    public List<ISavedBlock> modifiedBlocks = [];

    /// <summary>The dig progress: the record last loaded, or last built for a save of the current location.</summary>
    public Data data = new();

    IDataPersistent[]? persisted;

    /// <summary>The position in the catalogue, set when the catalogue wakes.</summary>
    public int Index { get; set; }

    public bool IsCurrent { get; set; }

    public virtual string Key => id;

    public bool Completed => data.remainHeight < 0;

    public bool IsInProgress => data.played && !Completed;

    /// <summary>The layer of the highest remaining row; the first layer when the row lies outside the layers.</summary>
    public LayerData CurrentLayer
    {
        get
        {
            int row = data.remainHeight;
            var count = layerData.Count;
            return row < 0 || row >= count ? layerData[0] : layerData[count - 1 - row];
        }
    }

    /// <summary>A worker's dig rate by the tuning alone: base power over base speed.</summary>
    public SecuredDouble Dps => GameConfig.Instance.villagerBaseDigPower / GameConfig.Instance.villagerBaseDigSpeed;

    /// <summary>The seconds a worker walks between two blocks.</summary>
    public SecuredDouble VillagerMovingTime => 1.5 / UpgradableManager.Instance.SpeedUpgrader.Value;

    /// <summary>The seconds one block of the current layer takes, walk included.</summary>
    public SecuredDouble BlockTime => CurrentLayer.blockHP / Dps + VillagerMovingTime;

    public SecuredDouble IncomPerBlock => UpgradableManager.Instance.MoneyUpgrader.Value * CurrentLayer.blockGold;

    /// <summary>The authored ornaments that are bought, by the progress that readies them, then by price.</summary>
    public IReadOnlyList<OrnamentData> SortedOrnaments
    {
        get
        {
            // Asked on every change of gold: sorted once for the ornaments the location holds.
            if (sortedFrom != ornaments || sortedOrnaments is null)
            {
                sortedFrom = ornaments;
                sortedOrnaments = [.. ornaments.Where(o => !o.autoShow).OrderBy(o => o.percentRequired).ThenBy(o => o.cost.Value)];
            }
            return sortedOrnaments;
        }
    }

    /// <summary>This location's (id, asset) pair, then one per ornament.</summary>
    public IEnumerable<(string Id, object Asset)> Meta =>
        ornaments.Select(o => (o.id, (object)o)).Prepend((id, this));

    /// <summary>The location and its ornaments, in the order they are loaded and saved.</summary>
    internal IReadOnlyList<IDataPersistent> Persisted => persisted ??= [this, .. ornaments];

    /// <summary>Blocks the workers dig in that many seconds, every block taking the current layer's time.</summary>
    public SecuredDouble BlocksForSeconds(SecuredDouble seconds) =>
        SecuredDouble.Floor(seconds / BlockTime) * UpgradableManager.Instance.WorkerUpgrader.Value;

    /// <summary>The gold of that many seconds of digging, without the multipliers of the parameter set.</summary>
    public SecuredDouble IncomForSeconds(SecuredDouble seconds) => BlocksForSeconds(seconds) * IncomPerBlock;

    /// <summary>Not current, no cached list of saved objects, and each ornament knows its location.</summary>
    public void Wakeup()
    {
        IsCurrent = false;
        persisted = null;
        foreach (var ornament in ornaments) ornament.Location = this;
    }

    /// <summary>Marks the location played the first time, and reports it; a played location stays as it is.</summary>
    public void Unlock()
    {
        if (data.played) return;
        data.played = true;
        Analytics.OnLocationUnlocked(this);
    }

    /// <summary>
    /// The loaded record for a location that is not played now; for the current one, a new record with the live
    /// grid's modified blocks, which also becomes <see cref="data"/>.
    /// </summary>
    public virtual AbstractPersistentData GetPersistentData()
    {
        if (!IsCurrent) return data;
        data = new Data
        {
            remainHeight = data.remainHeight,
            destroyed = [.. modifiedBlocks.Select(Vector3IntSimple.From)],
            played = data.played,
            progress = data.progress,
        };
        return data;
    }

    /// <summary>Takes a copy of a location record; anything else starts the location afresh and is logged.</summary>
    public virtual void BindPersistentData(AbstractPersistentData? record)
    {
        if (record is Data saved)
        {
            data = saved.Copy();
            return;
        }
        data = new Data { remainHeight = TopRow() };
        Log.Error(InvalidData, this);
    }

    public override string ToString() => id;

    // A fresh location has nothing dug: its highest row remains. The layer stack holds one layer per row of the
    // site, the first for the highest, so its length gives that row.
    int TopRow() => Math.Max(0, layerData.Count - 1);
}
