/*
 * Finds the parts of one location among its children on demand and drives them through Setup, Play
 * and Despawn, in that order. ConstructionController subscribes to the two block events only after
 * Setup returns, so nothing raised while progress is restored reaches it. BlockDestroyed and
 * BlocksDestroyed pass their blocks on together with this instance, which tells listeners whose
 * blocks they were.
 */
namespace Mirrowfen.Game;

/// <summary>
/// The root of a location instance: it binds its parts to one location, restores the saved progress in order, starts
/// the village, relays block events and takes the location's characters away when it is replaced.
/// </summary>
public sealed class Construction : Component
{
    ConstructionModel? cachedModel;
    ConstructionSite? cachedSite;
    IConstructionVillage? cachedVillage;
    IConstructionOrnament[]? cachedOrnaments;
    IConstructionOreMine? cachedOreMine;

    public Color backgroundColor = Color.Black;

    public float cameraSize = 18;

    public event Action<Construction, BlockData> OnBlockDestroyed = delegate { };

    public event Action<Construction, List<BlockData>> OnBlocksDestroyed = delegate { };

    public LocationData? Data { get; private set; }

    /// <summary>
    /// A destroyed part is looked up again. A missing one is not remembered, so each read searches
    /// the children anew.
    /// </summary>
    public ConstructionModel? model =>
        cachedModel is { IsDestroyed: false } ? cachedModel : cachedModel = GetInChildren<ConstructionModel>(true);

    public ConstructionSite? site =>
        cachedSite is { IsDestroyed: false } ? cachedSite : cachedSite = GetInChildren<ConstructionSite>(true);

    public IConstructionVillage? village =>
        Alive(cachedVillage) ? cachedVillage : cachedVillage = GetInChildren<IConstructionVillage>(true);

    /// <summary>Every ornament among the children, looked up once.</summary>
    public IConstructionOrnament[] ornaments
    {
        get
        {
            // Kept for good, even when empty: ornaments added after the first read are missed.
            if (cachedOrnaments is not null) return cachedOrnaments;
            var found = new List<IConstructionOrnament>();
            Object.GetAllInChildren(found, includeInactive: true);
            return cachedOrnaments = [.. found];
        }
    }

    /// <summary>The chest mine; locations without chests have none.</summary>
    public IConstructionOreMine? oreMine =>
        Alive(cachedOreMine) ? cachedOreMine : cachedOreMine = GetInChildren<IConstructionOreMine>(true);

    /// <summary>
    /// The interfaces carry no IsDestroyed, so a component is asked for its own; an implementation
    /// that is not a component counts as alive while it is not null.
    /// </summary>
    static bool Alive(object? part) => part is Component { IsDestroyed: false } || (part is not null and not Component);

    public void Setup(LocationData location)
    {
        Data = location;
        site?.Setup(location);
        oreMine?.Setup();
        village?.Setup();
        foreach (var ornament in ornaments) ornament.Setup();
        // Runs once the site, mine, village and ornaments are set up, and before the ornaments
        // restore themselves against the dug blocks.
        site?.RestoreData(location.data.remainHeight, location.data.destroyed);
        if (village is { } v)
        {
            var workers = UpgradableManager.Instance.workerUpgradable;
            // The level is capped by the current maximum: level 7 with a maximum of 5 gives 5. It
            // must be set before Play starts the village.
            v.preSpawn = Math.Min(workers.CurrentLevel, (int)workers.CurrentMaxLevel);
        }
        foreach (var ornament in ornaments) ornament.RestoreData();
    }

    public void Play() => village?.OnPlay();

    public void Complete()
    {
    }

    public void Despawn()
    {
        // Workers and carriers go back to the pool first, while the village that returns them
        // still exists.
        village?.DespawnAll();
        Object.Destroy();
    }

    public void BlockDestroyed(BlockData block) => OnBlockDestroyed(this, block);

    public void BlocksDestroyed(List<BlockData> blocks) => OnBlocksDestroyed(this, blocks);
}
