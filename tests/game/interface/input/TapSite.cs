using Mirrowfen.Content;
using Mirrowfen.Game.Tests.App.Device;

namespace Mirrowfen.Game.Tests.Interface.Input;

/// <summary>
/// A dig site seen by an orthographic camera from the origin along +z, with the global parameters built, a recording
/// device, a button panel in the middle of the screen and four places to tap: a chest that takes taps, the ground (a
/// plain collider), a lid whose parent takes taps but is not hit itself, and a chest on a layer the ray skips.
/// </summary>
sealed class TapSite : IDisposable
{
    public const float FrameSeconds = 1f / 16;
    const int SkippedLayer = 8;

    readonly TestWorld world = new();

    public TapSite(Curve? curve = null, float countdown = 0.25f, bool withInputManager = true)
    {
        world.World.Assets.AddSource(new JsonAssetSource());
        world.World.Assets.Add(GameConfig.Path, new GameConfig { tapMaxMoveSpeedMultiplier = 3, tapMaxDigSpeedMultiplier = 2 });
        Parameters.InitializeInstance();
        AndroidBridge.Current = Device;

        var camera = new Camera { Orthographic = true };
        world.Add(new SceneObject("Main Camera").With(camera));
        Chest = Box("Chest", new Vector3(-8, 0, 10)).Add(new CountingTappable());
        var ground = Box("Ground", new Vector3(8, 0, 10));
        var lid = Box("Lid", Vector3.Zero);
        Lidded = world.Add(new SceneObject("Lidded chest").With(new CountingTappable()).Children(lid)).Get<CountingTappable>()!;
        lid.Transform.Position = new Vector3(0, -12, 10);
        var skipped = Box("Skipped chest", new Vector3(0, 12, 10));
        skipped.Layer = SkippedLayer;
        Skipped = skipped.Add(new CountingTappable());

        var panel = new SceneObject("Panel", rect: true).With(new Image(), new Button());
        panel.Rect.SizeDelta = new Vector2(300, 300);
        world.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(panel));

        if (withInputManager)
        {
            Manager = world.Add(new SceneObject("Input").With(new InputManager { raycastLayer = ~Layers.Mask(SkippedLayer) }))
                .Get<InputManager>()!;
            Manager.OnTap += GroundTaps.Add;
        }
        Processor = new TapProcessor { noTapCountdownDuration = countdown };
        if (curve is not null) Processor.tapInterpolantCurve = curve;
        world.Add(new SceneObject("Tap Processor").With(Processor));
        world.Step(1, FrameSeconds);

        var pixels = new Dictionary<string, Vector2>
        {
            ["panel"] = Pointer.CentreOf(panel),
            ["sky"] = Pixel(camera, new Vector3(-8, 12, 10)),
        };
        foreach (var o in new[] { Chest.Object, lid, skipped, ground })
            pixels[o.Name.ToLowerInvariant()] = Pixel(camera, o.Transform.Position);
        Pixels = pixels;
    }

    public RecordingBridge Device { get; } = new();

    public InputManager? Manager { get; }

    public TapProcessor Processor { get; }

    public CountingTappable Chest { get; }

    public CountingTappable Lidded { get; }

    public CountingTappable Skipped { get; }

    /// <summary>The positions that <see cref="InputManager.OnTap"/> announced.</summary>
    public List<Vector2> GroundTaps { get; } = [];

    /// <summary>Screen pixels of "chest", "ground", "lid", "skipped chest", "panel" and "sky".</summary>
    public IReadOnlyDictionary<string, Vector2> Pixels { get; }

    public IReadOnlyList<LogEntry> Lines => world.Lines;

    public int Vibrations => Device.Calls.Count(c => c.Method == "vibrate" && Equals(c.Args[0], 25L));

    /// <summary>The tap multipliers as the global parameters hold them, and their finals.</summary>
    public static (double Speed, double Dig, double SpeedFinal, double DigFinal) Multipliers
    {
        get
        {
            var parameters = Parameters.Instance!;
            return (parameters.TapSpeedMultiplier.Value, parameters.TapDigSpeedMultiplier.Value,
                parameters.SpeedMultiplierFinal.Value, parameters.DigSpeedMultiplierFinal.Value);
        }
    }

    /// <summary>Presses at one place, slides to another and releases there, one pointer change a frame.</summary>
    public void Tap(string from, string to)
    {
        var input = world.World.Input;
        input.Push(InputEvent.Move(Pixels[from]));
        input.Push(InputEvent.Down(Pixels[from]));
        input.Push(InputEvent.Move(Pixels[to]));
        input.Push(InputEvent.Up(Pixels[to]));
        do world.Step(1, FrameSeconds);
        while (input.HasPending);
    }

    public void Tap(string place) => Tap(place, place);

    public void Play(double seconds) => world.Step((int)Math.Round(seconds / FrameSeconds), FrameSeconds);

    public void Dispose() => world.Dispose();

    SceneObject Box(string name, Vector3 position)
    {
        var box = world.Add(new SceneObject(name).With(new BoxCollider { Size = new Vector3(2, 2, 2) }));
        box.Transform.Position = position;
        return box;
    }

    static Vector2 Pixel(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreenPoint(point);
        return new Vector2(screen.X, screen.Y);
    }
}
