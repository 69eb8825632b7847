using Mirrowfen.Content;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

/// <summary>
/// A strict world with the authored catalogue and the store and analytics stand-ins plugged in, and the purchase
/// events it heard as "PurchaseStart gem_pack_1" lines.
/// </summary>
public sealed class StoreWorld : IDisposable
{
    static readonly EventType[] purchaseEvents = [EventType.PurchaseStart, EventType.PurchaseFinish, EventType.PurchaseSuccess];

    readonly TestWorld world = new();

    public StoreWorld(StoreStandInSettings? settings = null, Inventory? catalogue = null)
    {
        if (catalogue is null) World.Assets.AddSource(new JsonAssetSource());
        else World.Assets.Add(Inventory.Path, catalogue);
        StandIn = StoreStandIn.Plug(World, settings);
        AnalyticsStandIns.Plug(World);
        Analytics.Initialize(false, null);
        foreach (var key in purchaseEvents)
            EventDispatcher.Instance.AddListener(key, (k, data) => Events.Add($"{k} {data}"), 100);
    }

    public World World => world.World;

    public StoreStandIn StandIn { get; }

    public List<string> Events { get; } = [];

    public IEnumerable<string> Errors => world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Lines => world.Lines.Select(l => l.Message);

    /// <summary>Starts the store and plays the frame in which the service answers.</summary>
    public StoreWorld Started()
    {
        Store.Initialize();
        Step();
        return this;
    }

    public void Step(int frames = 1) => world.Step(frames);

    /// <summary>Starts a purchase and, once the sheet is open, answers it and plays the frame of the outcome.</summary>
    public void Buy(string id, bool pay = true)
    {
        Store.Instance!.Purchase(id);
        Step();
        StandIn.Answer(pay);
        Step();
    }

    public void Dispose() => world.Dispose();
}
