namespace Mirrowfen.Game.Tests.Interface.Popups;

/// <summary>A canvas with a popup controller, its container and the given windows under it, and a journal of both.</summary>
public sealed class PopupStage : IDisposable
{
    readonly TestWorld world = new();

    public PopupStage(params Func<List<string>, SceneObject>[] windows) : this(true, [], windows) { }

    /// <summary>A stage whose templates stay loose, listed with the controller, and made early or on first show.</summary>
    public PopupStage(bool early, Func<List<string>, SceneObject>[] templates, params Func<List<string>, SceneObject>[] windows)
        : this(early, templates, windows, null) { }

    /// <summary>A stage whose controller is given its authored fields, with the placed windows at hand, before it wakes.</summary>
    public PopupStage(Action<StageController, SceneObject[]> author, params Func<List<string>, SceneObject>[] windows)
        : this(true, [], windows, author) { }

    PopupStage(bool early, Func<List<string>, SceneObject>[] templates, Func<List<string>, SceneObject>[] windows,
        Action<StageController, SceneObject[]>? author)
    {
        var placed = windows.Select(w => w(Journal)).ToArray();
        var loose = templates.Select(w => w(Journal)).ToArray();
        Controller = new StageController { dismissPopupByBackey = true, earlyPopupInstantiation = early };
        Container = new PopupContainer();
        var holder = new SceneObject("Popups", rect: true).With(new Image(), new FadeGroup(), Container, Controller);
        holder.Rect.Stretch();
        Controller.popups = placed.Concat(loose).Select(w => w.Get<Popup>()).ToArray();
        holder.Children(placed);
        author?.Invoke(Controller, placed);
        foreach (var (step, e) in Steps) e.handlers.Add((_, popup) => Journal.Add($"controller {step} {popup.Name}"));
        world.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(holder));
        world.Step();
    }

    public List<string> Journal { get; } = [];

    public StageController Controller { get; }

    public PopupContainer Container { get; }

    public World World => world.World;

    public IReadOnlyList<LogEntry> Lines => world.Lines;

    public FadeGroup Fade => Container.Get<FadeGroup>()!;

    public Image Backdrop => Container.Get<Image>()!;

    IEnumerable<(string, AbstractPopupController.PopupEvent)> Steps
    {
        get
        {
            var e = Controller.events;
            yield return ("begin show", e.onBeginShow!);
            yield return ("shown", e.onShown!);
            yield return ("paused", e.onPaused!);
            yield return ("resumed", e.onResumed!);
            yield return ("resumed active", e.onResumedActive!);
            yield return ("begin dismiss", e.onBeginDismiss!);
            yield return ("dismissed", e.onDismissed!);
        }
    }

    public T Popup<T>() where T : Popup => World.Scenes.Active.FindFirst<T>(includeInactive: true)!;

    /// <summary>Shows by type with the flags of an ordinary window: animated, pausing the current one.</summary>
    public void Show<T>(bool animated = true, object? data = null, bool dismissCurrent = false, bool pauseCurrent = true)
        where T : Popup => Controller.Show<T>(animated, data, dismissCurrent, pauseCurrent);

    public void Step(int frames = 1, double seconds = 1.0 / 60) => world.Step(frames, seconds);

    /// <summary>Plays frames until the seconds of real time have passed, and one more.</summary>
    public void Play(double seconds) => Step((int)Math.Round(seconds * 60) + 1);

    public void Click(Popup popup) => Pointer.Click(World, popup.Object.Find("Close")!);

    public void PressBack()
    {
        World.Input.Push(InputEvent.Press(Key.Back));
        World.Input.Push(InputEvent.Release(Key.Back));
        Step(2);
    }

    /// <summary>The journal so far, emptied.</summary>
    public string[] Take()
    {
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }

    public void Dispose() => world.Dispose();
}
