namespace Mirrowfen.Game;

/// <summary>The pieces every screen is made of: the palette, labels that always fit, SVG sprites and top-anchored rows.</summary>
public static class Kit
{
    public static readonly Color Ink = Color.Hex("#33261f");
    public static readonly Color Paper = Color.Hex("#fff6e3");
    public static readonly Color Buy = Color.Hex("#55c23c");
    public static readonly Color Video = Color.Hex("#3e9be8");
    public static readonly Color Diamond = Color.Hex("#9b62d9");
    public static readonly Color Heading = Color.Hex("#f0a030");
    public static readonly Color Gold = Color.Hex("#ffc933");
    public static readonly Color Alert = Color.Hex("#f0533f");
    public static readonly Color Unavailable = Color.Hex("#b5ada2");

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

    /// <summary>The sprite of that name in the world's atlas, rasterised from the SVG the first time it is asked for.</summary>
    public static Sprite Sprite(World world, string name, string svg, Vector4 border)
    {
        var atlas = Canvases.Of(world).Atlas;
        return atlas.Find(name) ?? atlas.AddSvg(name, svg, border);
    }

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
}
