using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Game.Tests.Play;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Ores;

/// <summary>
/// The whole game on a scripted advertisement network, with ways to the chests of the running location: digging out
/// their blocks as the workers' hits do, tapping them where they show on screen, and travelling between locations as
/// the location list does.
/// </summary>
sealed class ChestStage : IDisposable
{
    public ChestStage()
    {
        Game = TestGame.Launching();
        Game.Launched = Plug;
        Plug(Game.World);
        Game.StepUntilStarted();
        Adapter.Ready();
    }

    public TestGame Game { get; }

    /// <summary>The network of the running game; each start has a fresh one.</summary>
    public ScriptedMediation Adapter { get; private set; } = null!;

    public ConstructionController Controller => Game.Controller.constructionController!;

    public Construction Current => Controller.CurrentConstruction!;

    public static LocationData TribalHouse => LocationManager.Instance.locationDatas[0];

    public static LocationData Lighthouse => LocationManager.Instance.locationDatas[1];

    /// <summary>The chest of that title in the running location.</summary>
    public OreGroup Chest(string title)
    {
        var chests = new List<OreGroup>();
        Current.Object.GetAllInChildren(chests, includeInactive: true);
        return chests.Single(c => c.Title == title);
    }

    /// <summary>Switches the site to a location and plays it, as a visit from the location list does.</summary>
    public void Visit(LocationData location)
    {
        Controller.Setup(location);
        Controller.PlayCurrent();
        Game.Step(0.5);
    }

    /// <summary>Destroys the chest's blocks, or only the first few of them, each with one hit that outweighs it.</summary>
    public void Dig(OreGroup chest, int? blocks = null)
    {
        foreach (var block in chest.blocks.Take(blocks ?? chest.blocks.Count)) block.TakeDamage(float.MaxValue);
        Game.Step(0.1);
    }

    /// <summary>The pixel where the chest shows, half a block over its foot.</summary>
    public Vector2 PixelOf(OreGroup chest)
    {
        var point = Camera.Main!.WorldToScreenPoint(chest.Transform.Position + new Vector3(0, 0.5f, 0));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Taps the chest where it shows, then lets the flight land and closes any alert as a player would.</summary>
    public List<DeviceAlert> Tap(OreGroup chest)
    {
        Pointer.Click(Game.World, PixelOf(chest));
        Game.Step(2.5);
        return Game.CloseAlerts();
    }

    /// <summary>From now on the workers' digging pays nothing, so that every coin gained comes from a chest.</summary>
    public void Worthless()
    {
        foreach (var layer in LocationManager.Instance.CurrentLocation!.layerData.layerDatas) layer.blockGold = 0;
        foreach (var block in Current.site!.blockMapLive.RemainBlocks) block.Gold = 0;
    }

    /// <summary>Closes the game and starts it again on the same folder, on a network of its own.</summary>
    public void Restart()
    {
        Game.Restart();
        Adapter.Ready();
        Game.Step(0.5);
    }

    public static (double Gold, double Diamonds) Purse() => (Settings.Gold.Value, Settings.Diamond.Value);

    public void Dispose() => Game.Dispose();

    void Plug(World world)
    {
        var adapter = new ScriptedMediation();
        Adapter = adapter;
        Mediation.LiveAdapter = () => adapter;
    }
}
