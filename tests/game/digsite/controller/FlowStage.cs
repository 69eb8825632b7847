using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Digsite.Site;
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Controller;

/// <summary>
/// A game scene in miniature on a world of the content's data: a catalogue of small locations, each a column of
/// single-cell rows registered as its instance's template, the game and construction controllers, the popup
/// controller with the level-up and offline popups, the completion overlay and the dependers, not yet started.
/// </summary>
sealed class FlowStage : IDisposable
{
    /// <summary>The background colour of every instance.</summary>
    public static readonly Color Sky = new(0.4f, 0.7f, 1);

    readonly TestWorld world;
    readonly SceneObject root = new("Game");

    /// <summary>A stage whose locations have the given numbers of rows, the first location current.</summary>
    public FlowStage(params int[] rows)
    {
        world = new TestWorld(clock: Clock);
        world.World.Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        Locations = [.. rows.Select((height, i) => Location("site" + i, height))];
        var catalogue = new LocationManager { locationDatas = Locations };
        World.Assets.Add(LocationManager.Path, catalogue);
        foreach (var (location, height) in Locations.Zip(rows))
        {
            World.Assets.Add(location.ConstructionPath, Instance(location.id, height, Journal));
        }

        Construction = new ConstructionController();
        Currency = new CurrencyController();
        Game = new GameController { constructionController = Construction, currencyController = Currency };
        LevelUp = Window(new LevelUpPopup(), "Level Up");
        Offline = Window(new OfflinePopup(), "Offline");
        Workers = Window(new WorkerUpgradePopup(), "Workers");
        Popups = new PopupController { dismissPopupByBackey = true, popups = [LevelUp, Offline, Workers] };
        var holder = new SceneObject("Popups", rect: true).With(new Image(), new FadeGroup(), new PopupContainer(), Popups)
            .Children(LevelUp.Object, Offline.Object, Workers.Object);
        holder.Rect.Stretch();
        NextButton = new SceneObject("Next");
        Completed = new LevelCompletedUI { nextButton = NextButton };
        Header = new HeaderUI();
        root.Children(
            new SceneObject("Construction").With(Construction),
            new SceneObject("GameController").With(Game),
            new SceneObject("Canvas", rect: true).With(new Canvas()).Children(holder),
            new SceneObject("Completed").With(Completed).Children(NextButton),
            new SceneObject("Currency").With(Currency),
            new SceneObject("Header").With(Header));
    }

    /// <summary>Starts on the first frame of 2030-06-03 10:00; the stored last-active time is set against it.</summary>
    public ManualClock Clock { get; } = new();

    public World World => world.World;

    /// <summary>What the villages of the instances were asked, in order.</summary>
    public List<string> Journal { get; } = [];

    public IReadOnlyList<LogEntry> Lines => world.Lines;

    public LocationData[] Locations { get; }

    public ConstructionController Construction { get; }

    public CurrencyController Currency { get; }

    public GameController Game { get; }

    public PopupController Popups { get; }

    public LevelUpPopup LevelUp { get; }

    public OfflinePopup Offline { get; }

    public WorkerUpgradePopup Workers { get; }

    public LevelCompletedUI Completed { get; }

    public SceneObject NextButton { get; }

    public HeaderUI Header { get; }

    public Construction Current => Construction.CurrentConstruction!;

    public BlockMapLive Grid => Current.site!.blockMapLive;

    /// <summary>Places the scene, with more objects at its end, and plays its first frame: the game's start step.</summary>
    public FlowStage Start(params SceneObject[] more)
    {
        world.Add(root.Children(more));
        world.Step();
        return this;
    }

    /// <summary>The player was last in the game that many seconds before now.</summary>
    public void AwayFor(double seconds) => LifecycleHelper.LastActiveTime = TimeUtils.CurrentSeconds - seconds;

    /// <summary>Destroys the top remaining block with one worker's hit.</summary>
    public BlockData Dig()
    {
        var block = Grid.RemainBlocks.First();
        block.TakeDamage(1000);
        return block;
    }

    /// <summary>Starts with the currency flight to the header's counters, which pays popup rewards when it lands.</summary>
    public FlowStage StartWithFlight() => Start(ScreenEffects.Flight(new SceneObject("Gold Counter").Transform));

    public void Step(int frames = 1) => world.Step(frames);

    /// <summary>Plays frames until the seconds of real time have passed, and one more.</summary>
    public void Play(double seconds) => Step((int)Math.Round(seconds * 60) + 1);

    public void PressBack()
    {
        World.Input.Push(InputEvent.Press(Key.Back));
        World.Input.Push(InputEvent.Release(Key.Back));
        Step(2);
    }

    public T? Find<T>() where T : class => World.Scenes.Active.FindFirst<T>(includeInactive: true);

    public string[] Errors => [.. Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message)];

    public void Dispose() => world.Dispose();

    /// <summary>A location of single-cell rows, each row worth 5 gold and 2 experience a block.</summary>
    static LocationData Location(string id, int rows) => new()
    {
        id = id,
        name = id,
        layerData = new LocationLayerData
        {
            layerDatas = [.. Enumerable.Range(0, rows).Select(_ => new LayerData { blockHP = 1, blockXP = 2, blockGold = 5 })],
        },
        data = new LocationData.Data { remainHeight = rows - 1 },
    };

    /// <summary>A location instance over a column of cells one unit wide and half a unit high, with a noting village.</summary>
    static Template Instance(string id, int rows, List<string> journal) => new("Constructions/" + id, () =>
    {
        var layers = new SceneObject("Layers");
        var site = new ConstructionSite
        {
            layersParent = layers.Transform,
            layerPrefab = new Template("Layer", () => new SceneObject("Layer").With(new MeshRenderer(), new BlockLayer())),
            localBounds = Box.MinMax(Vector3.Zero, new Vector3(1, rows * 0.5f, 1)),
            layerBounds = Box.MinMax(Vector3.Zero, new Vector3(1, rows * 0.5f, 1)),
        };
        var size = new Vector3Int(1, rows, 1);
        site.blockMap.Resize(size);
        site.blockMap.minDiggingSize = Vector3Int.Zero;
        site.blockMap.maxDiggingSize = size;
        for (var y = rows - 1; y >= 0; y--) site.blockMap.Add(new BlockRawData(new Vector3Int(0, y, 0)));
        return new SceneObject(id).With(new Construction { backgroundColor = Sky, cameraSize = 12 })
            .Children(
                new SceneObject("Site").With(site).Children(layers),
                new SceneObject("Village").With(new RecordingVillage { Journal = journal }));
    });

    static T Window<T>(T popup, string name) where T : Popup
    {
        popup.dismissByBackey = true;
        var close = new SceneObject("Close", rect: true).With(new Image(), new Button());
        close.Get<Button>()!.Clicked += popup.OnCloseButtonClicked;
        var window = new SceneObject(name, rect: true).With(new Image(), popup).Children(close);
        window.Rect.Stretch();
        window.SetActive(false);
        return popup;
    }
}
