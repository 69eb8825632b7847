using System.Globalization;
using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// One row of the location list: the location's picture, name and state, its progress and workers, and the buttons
/// that travel to a completed or started location. Its widgets refresh through its two authored events.
/// </summary>
public sealed class LocationView : Component, IDataProvider
{
    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    public Sprite? completeIcon;
    public Sprite? inProgressIcon;
    public Sprite? bgOn;
    public Sprite? bgOff;
    public Sprite? diggingIcon;
    public Color houseOnColor = Color.White;
    public Color houseOffColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Re-binds the row's widgets; authored.</summary>
    public List<Action> bindEvent = [];

    /// <summary>Re-binds the row's progress widgets; authored.</summary>
    public List<Action> progressEvent = [];

    public LocationData? data;
    public LocationPopup? popup;

    // Never raised: the row's widgets refresh through its events.
    Action<IDataProvider, int, object?>? onDataChanged;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent
    {
        add => onDataChanged += value;
        remove => onDataChanged -= value;
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    LocationData Location => data ?? throw new InvalidOperationException($"{Object.Path} has no location.");

    static int LastCompleted => LocationManager.Instance.LastCompletedLocationIndex;

    /// <summary>Completed, current or in progress; any other location is locked.</summary>
    public bool IsOpen => Location.Completed || Location.IsCurrent || Location.IsInProgress;

    /// <summary>The location's name; the row's object keeps its own.</summary>
    public new string Name => Location.name;

    public Sprite? Icon => Location.IsInProgress ? diggingIcon : Location.icon;

    public bool IsNextLocation => Location.Index == LastCompleted + 1;

    /// <summary>An uncompleted location lies before this one.</summary>
    public bool ShowRequired => Location.Index - LastCompleted > 1;

    public bool ShowVisitBtn => Location.Completed;

    public bool VisitBtnInteractable => Location.Completed && !Location.IsCurrent;

    public bool ShowDigButton => Location.IsInProgress && !Location.IsCurrent;

    /// <summary>The row's state in words.</summary>
    public string StatusText => Location.Completed ? "Completed"
        : Location.IsCurrent ? "Digging here"
        : Location.IsInProgress ? "In progress"
        : IsNextLocation ? "Next to unlock"
        : "Locked";

    public Sprite? StatusIcon => Location.Completed ? completeIcon : inProgressIcon;

    public bool ShowProgressContainer => Location.IsInProgress;

    /// <summary>The live dug share of the running location; the stored one of any other.</summary>
    public float ProgressPercent
    {
        get
        {
            var running = SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction;
            if (Location.IsCurrent && running?.Data == Location && running.site is { } site) return site.blockMapLive.Progress;
            return Location.data.progress;
        }
    }

    public string ProgressPercentView => string.Format(CultureInfo.InvariantCulture, "{0:0.#}", ProgressPercent * 100) + "%";

    /// <summary>The worker level against the most workers this location allows.</summary>
    public string WorkerStatus
    {
        get
        {
            var workers = UpgradableManager.Instance.WorkerUpgrader;
            return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", workers.CurrentLevel,
                Math.Min(Location.workerMaxLevel, workers.maxLevel.Value));
        }
    }

    public bool ShowIcon => IsOpen;

    public bool ShowLockIcon => !IsOpen;

    public Color HouseColor => IsOpen ? houseOnColor : houseOffColor;

    public Sprite? Background => IsOpen ? bgOn : bgOff;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void Setup(LocationData location, LocationPopup? owner)
    {
        data = location;
        popup = owner;
    }

    public void BindData()
    {
        foreach (var handler in bindEvent) handler();
        BindProgress();
    }

    public void BindProgress()
    {
        foreach (var handler in progressEvent) handler();
    }

    /// <summary>
    /// Switches the dig site to the row's location, starts play there and closes the list. Only a location that was
    /// started before and is not the one being played can be visited, whatever presses reach the row.
    /// </summary>
    public void Visit()
    {
        if (data is null || !(data.Completed || data.IsInProgress) || data.IsCurrent) return;
        if (popup is { IsClosing: true }) return;
        if (SingletonMono<GameController>.Current?.constructionController is not { } controller) return;
        controller.Setup(data);
        controller.PlayCurrent();
        popup?.Dismiss(true, 0.2f);
    }

    /// <summary>The editor's way to visit; nothing in the game.</summary>
    public void VisitOnEditor() { }
}
