namespace Mirrowfen.Game;

/// <summary>
/// The list of the current location's ornaments: one row each, made from the row template as the list grows, and
/// scrolled so that the first ornament that can be taken now stands near the top.
/// </summary>
public sealed class OrnamentPopup : Popup, IDataProvider
{
    /// <summary>Rows that stay in view at the bottom of the scrolled list.</summary>
    public const int RowsInView = 5;

    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    /// <summary>The row template; its rectangle's height is the row height.</summary>
    public Template? ornamentPrefab;

    /// <summary>The parent of the rows; its spacing separates them.</summary>
    public VerticalLayout? container;

    /// <summary>The scrolled content of the list.</summary>
    public RectTransform? content;

    /// <summary>How many rows stand above the first row that can be taken when the list scrolls to it.</summary>
    public int desireIndex = 2;

    /// <summary>The rows made so far; rows beyond the current list are kept hidden for later openings.</summary>
    public readonly List<OrnamentItem> ornaments = [];

    float rowHeight = -1;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent { add { } remove { } }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>The list's scroll offset that brings the row at the index near the top, for a list of the given length.</summary>
    public static float ScrollFor(int index, int count, float step, int desireIndex) =>
        index <= 0 ? 0 : step * Math.Clamp(index - desireIndex, 0, Math.Max(0, count - RowsInView));

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        var list = (OrnamentData[])data!;
        var n = list.Length;
        while (ornaments.Count < n)
        {
            if (MakeRow() is not { } row) return;
            ornaments.Add(row);
        }
        for (var i = 0; i < n; i++)
        {
            ornaments[i].Setup(list[i]);
            ornaments[i].Object.SetActive(true);
            ornaments[i].OnBeginShow();
        }
        for (var i = n; i < ornaments.Count; i++) ornaments[i].Object.SetActive(false);
        var spacing = container?.Spacing ?? 0;
        var height = RowHeight;
        container?.Rect.SetSize(1, (height + spacing + 1) * n);
        var first = ornaments.FindIndex(0, n, row => row.IsReadyToBuyOrAdd);
        if (first <= 0 || content is null) return;
        content.AnchoredPosition = content.AnchoredPosition with { Y = ScrollFor(first, n, height + spacing, desireIndex) };
    }

    float RowHeight
    {
        get
        {
            if (rowHeight >= 0) return rowHeight;
            if (ornaments.FirstOrDefault()?.Object.Transform is not RectTransform row) return 0;
            return rowHeight = row.SizeDelta.Y;
        }
    }

    OrnamentItem? MakeRow()
    {
        if (ornamentPrefab is null || container is null)
        {
            Logger.Error<OrnamentPopup>(Object, "The ornament list lacks its row template or its container");
            return null;
        }
        var made = ornamentPrefab.Instantiate(container.Transform).Get<OrnamentItem>();
        if (made is null)
        {
            Logger.Error<OrnamentPopup>(Object, "The ornament list's row template has no row");
            return null;
        }
        made.Transform.LocalScale = Vector3.One;
        return made;
    }
}
