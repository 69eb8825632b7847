/*
 * Builds a whole playable location with a working village, digger and site, so that worker
 * behaviour can be tested without authored content. A test creates a Hamlet, calls Setup, or Play,
 * which includes it, and then moves time on with Run or RunUntil at sixty frames a second. The
 * constructor only describes the raw blocks; the indexer, Grid and Soil read the live grid that
 * the set-up fills. Workers are made from two templates that share one set of animator states.
 */
using Mirrowfen.Game.Tests.Progression;

namespace Mirrowfen.Game.Tests.Digsite.Villages;

/// <summary>
/// A small location instance built in code, one unit to a cell from the origin: a rock floor, soil on it from x = 1
/// to x = width and over the whole depth, a rock strip at x = 0 with the spawn and end points and one at x = width + 1
/// with the celebration spots and a sleeping spot at its far end. The workers' swing clip starts at 0.1 s and lands at
/// 0.3 s of its 0.5 s. An island rock, when asked for, stands two cells beyond the strip, out of every walker's reach,
/// and may be a sleeping spot as well.
/// </summary>
sealed class Hamlet : IDisposable
{
    /// <summary>
    /// The set is shared by the workers of all hamlets, so a test that changed it would affect the
    /// others.
    /// </summary>
    public static readonly AnimatorStates States = MakeStates();

    /// <summary>
    /// Point fills this list while the village is being created, and the constructor then hangs the
    /// markers under the village object.
    /// </summary>
    readonly List<SceneObject> points = [];

    public Hamlet(int width = 3, int depth = 2, int levels = 1, double blockHp = 3, bool sleepSpot = true,
        bool island = false, bool bedOnIsland = false)
    {
        (Width, Depth, Levels) = (width, depth, levels);
        World = ContentWorld.WithParameters();
        // The configuration goes into the assets before any part of the location enters the world,
        // so that a lookup by path finds this one.
        World.World.Assets.Add(GameConfig.Path, Config);
        // A width of 3 gives five cells along x, the soil at 1 to 3 and the strips at 0 and 4; an
        // island adds an empty column at 5 and its rock at 6. The extra level is the floor.
        var size = new Vector3Int(width + (island ? 4 : 2), levels + 1, depth);
        var layers = new SceneObject("Layers");
        var entrance = new SceneObject("Entrance");
        Site = new ConstructionSite
        {
            layersParent = layers.Transform,
            layerPrefab = new Template("Layer", () => new SceneObject("Layer").With(new MeshRenderer(), new BlockLayer())),
            entrancePoint = entrance.Transform,
            localBounds = Box.MinMax(Vector3.Zero, (Vector3)size),
            layerBounds = Box.MinMax(Vector3.Zero, (Vector3)size),
        };
        var map = Site.blockMap;
        map.Resize(size);
        map.minDiggingSize = Vector3Int.Zero;
        map.maxDiggingSize = size;
        for (var y = levels; y >= 0; y--)
        {
            for (var z = depth - 1; z >= 0; z--)
            {
                for (var x = 0; x < size.X; x++)
                {
                    var cell = new Vector3Int(x, y, z);
                    // The strips get no blocks above the floor, so walkers have open ground on
                    // both sides of the soil.
                    if (y > 0 && x >= 1 && x <= width) map.Add(new BlockRawData(cell));
                    if (x > width + 1)
                    {
                        if (y == 0 && x == width + 3 && z == 0)
                            map.Add(new BlockRawData(cell, false, true, false, bedOnIsland, 0));
                        // Skipping the rest leaves the column at width + 2 without any floor, and
                        // that gap is what cuts the island off.
                        continue;
                    }
                    var edge = x == width + 1;
                    // A strip block is either a sleeping spot or a celebration spot, never both.
                    // At depth 4 the cells z 0 to 2 are for cheering and z 3 is the bed; without a
                    // bed all four are for cheering.
                    var sleep = sleepSpot && edge && z == depth - 1;
                    if (y == 0) map.Add(new BlockRawData(cell, false, true, edge && !sleep, sleep, 0));
                }
            }
        }
        entrance.Transform.Position = Centre(1, levels, 0);
        Village = new Village
        {
            spawnPoint = Point("Spawn", 0, 0, 0),
            endPoint = Point("End", 0, 0, depth - 1),
            giantPoint = Point("Giant", width + 1, 0, 0),
            elderPoint = Point("Elder", width + 1, 0, 0),
            maleWorkerPrefab = WorkerTemplate("Man"),
            femaleWorkerPrefab = WorkerTemplate("Woman"),
        };
        Location = new LocationData
        {
            id = "hamlet",
            layerData = new LocationLayerData { layerDatas = [new LayerData { blockHP = blockHp, blockXP = 1, blockGold = 1 }] },
        };
        // The floor is level 0, so the top soil level has the index of the level count, and the
        // location starts undug.
        Location.data.remainHeight = levels;
        Construction = new Construction();
        World.Add(new SceneObject("Hamlet").With(Construction).Children(
            new SceneObject("Site").With(Site).Children(layers, entrance),
            new SceneObject("Village").With(Village).Children(points.ToArray()),
            new SceneObject("Digger").With(Digger)));
    }

    public int Width { get; }

    public int Depth { get; }

    public int Levels { get; }

    public TestWorld World { get; }

    public GameConfig Config { get; } = new()
    {
        villagerBaseMoveSpeed = 4,
        villagerCriticalDigPowerMultiplier = 3,
        maxWorkerSound = 2,
    };

    public ConstructionSite Site { get; }

    public BlockMapLive Grid => Site.blockMapLive;

    public Construction Construction { get; }

    public Village Village { get; }

    public Digger Digger { get; } = new();

    public LocationData Location { get; }

    /// <summary>
    /// A cell without a block, such as one above a strip, can give null in spite of the return
    /// type, so ask only for cells that the constructor filled.
    /// </summary>
    public BlockData this[int x, int y, int z] => Grid.GetBlock(x, y, z)!;

    /// <summary>
    /// The filter runs again at each enumeration and reads the live list, so take a copy before
    /// destroying the blocks it yields.
    /// </summary>
    public IEnumerable<BlockData> Soil => Grid.BlockDatasList.Where(b => b.Digable);

    /// <summary>Sets the location up as the construction controller does, with the given workers to spawn at play.</summary>
    public Hamlet Setup(int workers = 0)
    {
        Construction.Setup(Location);
        // The count is written after the set-up because Construction.Setup itself sets preSpawn
        // from the worker upgrade and would overwrite an earlier value.
        Village.preSpawn = workers;
        return this;
    }

    public Hamlet Play(int workers = 0)
    {
        Setup(workers);
        Construction.Play();
        return this;
    }

    /// <summary>Plays frames of a sixtieth until the time has passed.</summary>
    public void Run(double seconds) => World.Step((int)Math.Ceiling(seconds * 60));

    /// <summary>Plays frames until the condition holds; fails after the given game time.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 60)
    {
        // The condition is tested before the first frame, so one that already holds costs no game
        // time; the default limit allows 3600 frames.
        for (var frames = (int)(seconds * 60); !condition(); frames--)
        {
            Assert.True(frames > 0, "The condition did not come true in time.");
            World.Step();
        }
    }

    public static Vector3 Centre(int x, int y, int z) => new(x + 0.5f, y + 0.5f, z + 0.5f);

    public static string StateOf(Worker worker) => worker.animator!.animator!.CurrentState!.Name;

    /// <summary>
    /// Makes a marker at the centre of a cell and notes it in points. It has to be called before
    /// the scene is assembled, or the marker never gets its parent.
    /// </summary>
    Transform Point(string name, int x, int y, int z)
    {
        var point = new SceneObject(name);
        point.Transform.Position = Centre(x, y, z);
        points.Add(point);
        return point.Transform;
    }

    /// <summary>
    /// The factory creates new components and materials at each call, so workers share nothing but
    /// the animator states. The two material names let a test tell by name whether a worker wears
    /// its day or its sleeping look.
    /// </summary>
    static Template WorkerTemplate(string name) => new(name, () =>
    {
        var animator = new Animator { States = States };
        var (shovel, left, right) = (new SceneObject("Shovel"), new SceneObject("LeftPickaxe"), new SceneObject("RightPickaxe"));
        var body = new MeshRenderer();
        var controller = new WorkerAnimatorController
        {
            animator = animator,
            render = body,
            mat = new Material { Name = "skin" },
            sleepMat = new Material { Name = "asleep" },
            sholve = shovel,
            lPickaxe = left,
            rPickaxe = right,
        };
        var tappable = new WorkerTappable();
        var agent = new NavAgent();
        var worker = new Worker
        {
            navAgent = agent,
            animator = controller,
            tappable = tappable,
            dustParticle = Particles(),
            sweatParticle = Particles(),
            zzzParticle = Particles(),
            criticalParticle = Particles(),
        };
        return new SceneObject(name).With(animator, agent, controller, worker).Children(
            new SceneObject("Body").With(body), shovel, left, right, new SceneObject("Tap").With(tappable),
            new SceneObject("Dust").With(worker.dustParticle), new SceneObject("Sweat").With(worker.sweatParticle),
            new SceneObject("Zzz").With(worker.zzzParticle), new SceneObject("Critical").With(worker.criticalParticle));
    });

    /// <summary>
    /// Nothing plays by itself on enabling, so IsPlaying tells whether a worker started the effect.
    /// </summary>
    static ParticleSystem Particles() => new() { PlayOnEnable = false, Rate = 0, Lifetime = 5 };

    static AnimatorStates MakeStates()
    {
        // The clip loops every 0.5 s, so an unbroken swing lands its blows at 0.3, 0.8 and 1.3 s.
        var swing = new AnimationClip("Swing", 0.5f) { Loop = true }
            .Event(0.1f, WorkerAnimatorController.StartDiggingEventName).Event(0.3f, WorkerAnimatorController.DigEventName);
        var still = new AnimationClip("Still", 1) { Loop = true };
        var states = new AnimatorStates().State("Idle", still).State("Walk", still).State("Sholve", swing)
            .State("Pickaxe", swing).State("Congrat", still).State("Sleep", still);
        // Each state gets a transition from any other under its own name, so no order of states
        // has to be kept.
        foreach (var state in states.States) states.FromAny(state.Name, state.Name);
        return states;
    }

    public void Dispose() => World.Dispose();
}
