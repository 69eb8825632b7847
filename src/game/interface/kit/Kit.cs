namespace Mirrowfen.Game;

/// <summary>
/// The pieces every screen is made of: the palette, labels that always fit, SVG sprites, cards, badges, icons and
/// chunky buttons, and a few ways of placing them.
/// </summary>
public static class Kit
{
    /// <summary>How far a full-screen backdrop reaches past the column's sides, so that a wide window is covered.</summary>
    public const float SideReach = 4000;

    public static readonly Color Ink = Color.Hex("#33261f");
    public static readonly Color Paper = Color.Hex("#fff6e3");
    public static readonly Color Buy = Color.Hex("#55c23c");
    public static readonly Color Video = Color.Hex("#3e9be8");
    public static readonly Color Diamond = Color.Hex("#9b62d9");
    public static readonly Color Heading = Color.Hex("#f0a030");
    public static readonly Color Gold = Color.Hex("#ffc933");
    public static readonly Color Alert = Color.Hex("#f0533f");
    public static readonly Color Unavailable = Color.Hex("#b5ada2");

    /// <summary>The brown of secondary captions on paper.</summary>
    public static readonly Color Muted = Color.Hex("#8a6f55");

    /// <summary>A centred text that shrinks to fit its rectangle and lets presses through.</summary>
    public static SceneObject Label(string name, string content, float size, FontWeight weight = FontWeight.ExtraBold,
        Color? color = null) =>
        new SceneObject(name, rect: true).With(new Text
        {
            Content = content,
            FontSize = size,
            Weight = weight,
            Alignment = Alignment.Center,
            BestFit = true,
            MinSize = 20,
            Color = color ?? Ink,
            OutlineColor = Ink,
            RaycastTarget = false,
        });

    /// <summary>One line that shrinks to fit rather than wrap, as a number or a name must.</summary>
    public static SceneObject Line(string name, string content, float size, FontWeight weight = FontWeight.ExtraBold,
        Color? color = null)
    {
        var label = Label(name, content, size, weight, color);
        label.Get<Text>()!.Wrap = false;
        return label;
    }

    /// <summary>White letters on one line with an outline in a darker shade, as on buttons, banners and counters.</summary>
    public static SceneObject Caption(string name, string content, float size, Color outline, float width = 6)
    {
        var label = Line(name, content, size, color: Color.White);
        var text = label.Get<Text>()!;
        text.Outline = width;
        text.OutlineColor = outline;
        return label;
    }

    /// <summary>Starts the label's text at its left edge, as the names and titles in a row do.</summary>
    public static SceneObject Left(SceneObject label)
    {
        label.Get<Text>()!.Alignment = Alignment.Left;
        return label;
    }

    /// <summary>The sprite of that name in the world's atlas, rasterised from the SVG the first time it is asked for.</summary>
    public static Sprite Sprite(World world, string name, string svg, Vector4 border)
    {
        var atlas = Canvases.Of(world).Atlas;
        return atlas.Find(name) ?? atlas.AddSvg(name, svg, border);
    }

    /// <summary>A sliced image of one of the kit's pieces of art, tinted; it stops the pointer unless told otherwise.</summary>
    public static SceneObject Panel(string name, Sprite sprite, Color? tint = null, bool blocksPointer = true) =>
        new SceneObject(name, rect: true).With(new Image
        {
            Sprite = sprite,
            Type = ImageType.Sliced,
            Color = tint ?? Color.White,
            RaycastTarget = blocksPointer,
        });

    /// <summary>A picture kept in its proportions, which lets presses through to the button under it.</summary>
    public static SceneObject Icon(string name, Sprite sprite) =>
        new SceneObject(name, rect: true).With(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });

    /// <summary>
    /// A chunky button: white art tinted in its colour, a shade darker while held, grey while it takes no presses; it
    /// shrinks a little while held, and a click plays the button sound and runs the action.
    /// </summary>
    public static SceneObject Button(string name, Sprite face, Color color, Action? onClick = null)
    {
        var button = new Button
        {
            NormalColor = color,
            PressedColor = Shade(color, 0.82f),
            DisabledColor = Unavailable,
        };
        button.Clicked += PlayClick;
        if (onClick is not null) button.Clicked += onClick;
        return new SceneObject(name, rect: true).With(new Image { Sprite = face, Type = ImageType.Sliced }, button);
    }

    // Every button of the kit answers a click with the button sound, before what the click does.
    static void PlayClick() => SoundManager.Instance?.PlayButtonSound();

    /// <summary>The colour darkened by a factor, its alpha kept.</summary>
    public static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>
    /// The art of a chunky button, 96 units square for slicing with borders of about 30: a face over a darker edge
    /// below it, with a soft highlight along its top.
    /// </summary>
    public static string ButtonSvg(string face, string edge, float highlight = 0.22f)
    {
        var opacity = highlight.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
          <rect x="0" y="8" width="96" height="88" rx="26" fill="{edge}"/>
          <rect x="0" y="0" width="96" height="86" rx="26" fill="{face}"/>
          <rect x="10" y="6" width="76" height="20" rx="10" fill="#ffffff" fill-opacity="{opacity}"/>
        </svg>
        """;
    }

    /// <summary>Spans the parent's width less the inset, at a distance from its top.</summary>
    public static void PlaceFromTop(RectTransform rect, float top, float height, float inset)
    {
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(-inset, height);
        rect.AnchoredPosition = new Vector2(0, -top);
    }

    /// <summary>
    /// Places a rectangle of a size at one point of its parent: the anchor (0,0 bottom left to 1,1 top right) is also
    /// its pivot, and the position is the offset from there.
    /// </summary>
    public static SceneObject Place(this SceneObject item, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var rect = item.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return item;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static SceneObject Fill(this SceneObject item, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        item.Rect.Stretch(left, bottom, right, top);
        return item;
    }
}
