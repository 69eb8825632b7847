namespace Mirrowfen.Engine;

/// <summary>
/// Letters in a rectangle: aligned, wrapped, shrunk to fit when best fit is on, with rich-text tags and an outline.
/// Glyphs are rasterised at the screen's pixel scale, so the text stays sharp at any window size.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    string content = "";
    float fontSize = 36;
    FontWeight weight;
    Alignment alignment = Alignment.Center;
    bool wrap = true;
    bool bestFit;
    float minSize = 10;
    float lineSpacing = 1;
    bool rich = true;
    float outline;
    Color outlineColor = new(0, 0, 0, 0.6f);

    public string Content { get => content; set => SetMesh(ref content, value ?? ""); }

    /// <summary>The size of the letters in interface units; with best fit, the largest size tried.</summary>
    public float FontSize { get => fontSize; set => SetMesh(ref fontSize, Math.Max(0, value)); }

    public FontWeight Weight { get => weight; set => SetMesh(ref weight, value); }

    public Alignment Alignment { get => alignment; set => SetMesh(ref alignment, value); }

    /// <summary>Breaks lines at spaces to keep within the rectangle's width.</summary>
    public bool Wrap { get => wrap; set => SetMesh(ref wrap, value); }

    /// <summary>Shrinks the letters, down to <see cref="MinSize"/>, until the text fits its rectangle.</summary>
    public bool BestFit { get => bestFit; set => SetMesh(ref bestFit, value); }

    public float MinSize { get => minSize; set => SetMesh(ref minSize, Math.Max(1, value)); }

    /// <summary>The distance between baselines as a multiple of the font's own.</summary>
    public float LineSpacing { get => lineSpacing; set => SetMesh(ref lineSpacing, value); }

    /// <summary>Reads &lt;color&gt;, &lt;b&gt;, &lt;i&gt; and &lt;size&gt; tags.</summary>
    public bool RichText { get => rich; set => SetMesh(ref rich, value); }

    /// <summary>The width of an outline around the letters in interface units; 0 for none.</summary>
    public float Outline { get => outline; set => SetMesh(ref outline, Math.Max(0, value)); }

    public Color OutlineColor { get => outlineColor; set => SetMesh(ref outlineColor, value); }

    public TextSettings Settings => new(content, fontSize, weight, alignment, wrap, bestFit, minSize, lineSpacing, rich);

    /// <summary>The text laid out in its rectangle as it stands now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Place(Settings, Rect.Rect);
            return layout;
        }
    }

    /// <summary>The size at the font size: the width unwrapped, the height wrapped at the rectangle's width.</summary>
    public Vector2 PreferredSize => new(GetLayoutSize(0).Preferred, GetLayoutSize(1).Preferred);

    protected override bool ColorInVertices => true;

    public LayoutSize GetLayoutSize(int axis)
    {
        var settings = Settings;
        var size = axis == 0 ? measure.Measure(settings with { Wrap = false }, float.PositiveInfinity)
            : measure.Measure(settings, Rect.Rect.Width);
        return new LayoutSize(0, axis == 0 ? size.X : size.Y, 0);
    }

    protected override void Populate(QuadWriter quads)
    {
        layout.Place(Settings, Rect.Rect);
        var color = Color;
        GlyphWriter.Write(quads, layout.Glyphs, quads.PixelsPerUnit, new Color(color.R, color.G, color.B), outline, outlineColor);
    }

    void SetMesh<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetMeshDirty();
    }
}
