using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// The list of every location of the catalogue, one row each, built once; the rows are bound at each opening and their
/// progress follows the blocks destroyed while the list is open.
/// </summary>
public sealed class LocationPopup : Popup, IDataProvider
{
    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    /// <summary>The row template; authored.</summary>
    public Template? locationPrefab;

    /// <summary>The parent of the rows, inside the scrolled list; authored.</summary>
    public RectTransform? container;

    public List<LocationView> locations = [];

    ConstructionController? listened;

    // The list announces nothing itself: its rows refresh through their own events.
    Action<IDataProvider, int, object?>? onDataChanged;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent
    {
        add => onDataChanged += value;
        remove => onDataChanged -= value;
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>The construction controller of the game controller now; none without one.</summary>
    public static ConstructionController? constructionController =>
        SingletonMono<GameController>.Current?.constructionController;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>Makes a row for each location, in catalogue order; the catalogue is fixed, so this runs once.</summary>
    public void Setup()
    {
        if (locationPrefab is null || container is null) return;
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var row = locationPrefab.Instantiate(container);
            // Named after its location, so that a path, or a content check, says which row it means.
            row.Name = location.name;
            row.Transform.LocalScale = Vector3.One;
            if (row.Get<LocationView>() is not { } view)
            {
                Log.ErrorFormat("The template {0} makes no {1}", locationPrefab.Name, nameof(LocationView));
                row.DestroyNow();
                return;
            }
            view.Setup(location, this);
            row.SetActive(true);
            locations.Add(view);
        }
    }

    /// <summary>Refreshes every row's progress for a destroyed block.</summary>
    public void OnBlockDestroyed(Construction construction, BlockData block) => BindProgress();

    protected override void OnCreated() => Setup();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        foreach (var row in locations) row.BindData();
    }

    protected override void OnEnable()
    {
        listened = constructionController;
        if (listened is null) return;
        listened.OnBlockDestroyed += OnBlockDestroyed;
        // A batch, the giant's smash say, moves the progress as much as single blocks do.
        listened.OnBlocksDestroyed += OnBlocksDestroyed;
    }

    protected override void OnDisable()
    {
        if (listened is null || listened.IsDestroyed) return;
        listened.OnBlockDestroyed -= OnBlockDestroyed;
        listened.OnBlocksDestroyed -= OnBlocksDestroyed;
        listened = null;
    }

    void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) => BindProgress();

    void BindProgress()
    {
        foreach (var row in locations) row.BindProgress();
    }
}
