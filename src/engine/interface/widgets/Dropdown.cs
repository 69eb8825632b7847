namespace Mirrowfen.Engine;

/// <summary>
/// A button that shows the chosen one of its entries; a click lays the entries out in a list under it, over everything
/// else on its canvas, and a click on an entry chooses it. A press beside the list closes it unchanged.
/// </summary>
public sealed class Dropdown : Button
{
    /// <summary>How far the backdrop behind an open list reaches past the canvas on every side.</summary>
    const float BackdropReach = 4000;

    readonly List<string> options = [];
    int value = -1;
    SceneObject? list;

    /// <summary>Raised with the chosen entry's index whenever it changes.</summary>
    public event Action<int>? Changed;

    /// <summary>The text that shows the chosen entry, empty while none is chosen.</summary>
    public Text? CaptionText { get; set; }

    public IReadOnlyList<string> Options => options;

    public float ItemHeight { get; set; } = 90;

    public float ItemFontSize { get; set; } = 44;

    public FontWeight ItemWeight { get; set; } = FontWeight.Regular;

    /// <summary>The art behind each entry of the open list, sliced.</summary>
    public Sprite? ItemSprite { get; set; }

    public Color ItemColor { get; set; } = Color.White;

    /// <summary>The colour of the chosen entry in the open list.</summary>
    public Color ChosenColor { get; set; } = new(0.8f, 0.9f, 1f);

    public Color ItemTextColor { get; set; } = Color.Black;

    public bool IsExpanded => list is not null;

    /// <summary>The chosen entry's index, or −1 for none; setting an index outside the entries chooses none.</summary>
    public int Value
    {
        get => value;
        set
        {
            var next = Fit(value);
            if (next == this.value) return;
            this.value = next;
            ShowCaption();
            Changed?.Invoke(next);
        }
    }

    /// <summary>Chooses without raising <see cref="Changed"/>, as when a screen shows a setting.</summary>
    public void SetWithoutNotify(int index)
    {
        value = Fit(index);
        ShowCaption();
    }

    /// <summary>Takes every entry away; none is chosen then.</summary>
    public void ClearOptions()
    {
        Hide();
        options.Clear();
        value = -1;
        ShowCaption();
    }

    public void AddOptions(IEnumerable<string> added)
    {
        options.AddRange(added);
        ShowCaption();
    }

    /// <summary>Opens the list of entries under the dropdown.</summary>
    public void Show()
    {
        if (list is not null || Canvas is not { } canvas || options.Count == 0) return;
        var host = canvas.Object;
        Span<Vector3> corners = stackalloc Vector3[4];
        Rect.GetWorldCorners(corners);
        // A click lands while the button is still shrunk from its press; the list lines up with its full size.
        var pivot = Transform.Position;
        for (var i = 0; i < corners.Length; i++) corners[i] = pivot + (corners[i] - pivot) / PressFactor;
        var bottomLeft = host.Transform.InverseTransformPoint(corners[0]);
        var topLeft = host.Transform.InverseTransformPoint(corners[1]);
        var hostRect = host.Rect.Rect;
        var width = host.Transform.InverseTransformPoint(corners[3]).X - bottomLeft.X;
        var height = ItemHeight * options.Count;
        // Under the dropdown when there is room, over it otherwise.
        var top = bottomLeft.Y - height >= hostRect.YMin ? bottomLeft.Y : Math.Min(hostRect.YMax, topLeft.Y + height);

        var panel = new SceneObject("Entries", rect: true);
        Place(panel.Rect, new Vector2(bottomLeft.X, top) - hostRect.Min, new Vector2(width, height));
        for (var i = 0; i < options.Count; i++) panel.Children(Entry(i, width));
        var closer = new Button { NormalColor = Color.White };
        closer.Clicked += Hide;
        list = new SceneObject(Object.Name + " List", rect: true).Children(
            new SceneObject("Backdrop", rect: true).With(new Image { Color = Color.Clear }, closer),
            panel);
        list.Rect.Stretch(-BackdropReach, -BackdropReach, -BackdropReach, -BackdropReach);
        list.Find("Backdrop")!.Rect.Stretch();
        list.Transform.SetParent(host.Transform, worldPositionStays: false);
        panel.Rect.AnchoredPosition += new Vector2(BackdropReach, BackdropReach);
    }

    /// <summary>Closes the open list, if any.</summary>
    public void Hide()
    {
        if (list is null) return;
        list.Destroy();
        list = null;
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (IsExpanded) Hide();
        else Show();
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    SceneObject Entry(int index, float width)
    {
        var button = new Button { NormalColor = index == value ? ChosenColor : ItemColor };
        button.Clicked += () =>
        {
            Hide();
            Value = index;
        };
        var entry = new SceneObject(options[index], rect: true).With(
            new Image { Sprite = ItemSprite, Type = ImageType.Sliced },
            button);
        var label = new SceneObject("Label", rect: true).With(new Text
        {
            Content = options[index],
            FontSize = ItemFontSize,
            Weight = ItemWeight,
            Color = ItemTextColor,
            Alignment = Alignment.Center,
            Wrap = false,
            BestFit = true,
            MinSize = 16,
            RaycastTarget = false,
        });
        label.Rect.Stretch(12, 4, 12, 4);
        Place(entry.Rect, new Vector2(0, ItemHeight * (options.Count - index)), new Vector2(width, ItemHeight));
        return entry.Children(label);
    }

    /// <summary>A rectangle of a size whose top left corner stands at a point of its parent, from the parent's bottom left.</summary>
    static void Place(RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = size;
        rect.AnchoredPosition = topLeft;
    }

    int Fit(int index) => index >= 0 && index < options.Count ? index : -1;

    void ShowCaption()
    {
        if (CaptionText is not null) CaptionText.Content = value >= 0 ? options[value] : "";
    }
}
