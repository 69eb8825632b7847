namespace Mirrowfen.Engine;

/// <summary>
/// Breaks a text into lines and places its glyphs in a rectangle, shrinking it when best fit is asked so that nothing
/// spills out. Everything is in the rectangle's units and independent of the screen, so a text measures the same with
/// and without a window. The result is kept until the settings or the rectangle change.
/// </summary>
public sealed class TextLayout
{
    const float Slack = 0.01f;
    readonly RichText parser = new();
    readonly List<StyledChar> chars = [];
    readonly List<TextLine> lines = [];
    readonly List<PlacedGlyph> glyphs = [];
    TextSettings parsed;
    bool hasParsed;
    TextSettings placed;
    Rect placedArea;
    bool hasPlaced;

    /// <summary>Counts up whenever the placed glyphs change.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>How many lines the placed text has.</summary>
    public int LineCount { get; private set; }

    /// <summary>The size of the placed block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size the text was placed at: the asked size, or less after best fit.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Whether the placed block fits its rectangle.</summary>
    public bool Fits { get; private set; }

    /// <summary>The size of the text at its own font size, wrapped at a width (unwrapped when it is infinite).</summary>
    public Vector2 Measure(in TextSettings settings, float width)
    {
        Parse(settings);
        return Break(settings, 1, settings.Wrap ? width : float.PositiveInfinity, !settings.BestFit);
    }

    /// <summary>Lays the text out in a rectangle, unless it already is.</summary>
    public void Place(in TextSettings settings, Rect area)
    {
        if (hasPlaced && placed == settings && placedArea == area) return;
        Parse(settings);
        placed = settings;
        placedArea = area;
        hasPlaced = true;
        var width = settings.Wrap ? area.Width : float.PositiveInfinity;
        var splitWords = !settings.BestFit;
        var factor = 1f;
        var size = Break(settings, factor, width, splitWords);
        if (settings.BestFit && !FitsIn(size, area.Size) && settings.FontSize > 0)
        {
            factor = Math.Min(1, settings.MinSize / settings.FontSize);
            var low = (int)MathF.Ceiling(settings.MinSize);
            var high = (int)MathF.Floor(settings.FontSize - Slack);
            while (low <= high)
            {
                var middle = (low + high) / 2;
                if (FitsIn(Break(settings, middle / settings.FontSize, width, false), area.Size))
                {
                    factor = middle / settings.FontSize;
                    low = middle + 1;
                }
                else
                {
                    high = middle - 1;
                }
            }
            size = Break(settings, factor, width, false);
        }
        FittedSize = settings.FontSize * factor;
        Size = size;
        Fits = FitsIn(size, area.Size);
        LineCount = lines.Count;
        Arrange(settings.Alignment, area);
        Version++;
    }

    static bool FitsIn(Vector2 size, Vector2 area) => size.X <= area.X + Slack && size.Y <= area.Y + Slack;

    void Parse(in TextSettings settings)
    {
        if (hasParsed && ReferenceEquals(parsed.Content, settings.Content) && parsed.Rich == settings.Rich
            && parsed.FontSize == settings.FontSize && parsed.Weight == settings.Weight) return;
        parser.Parse(settings.Content ?? "", settings.Rich, settings.FontSize, settings.Weight, chars);
        parsed = settings;
        hasParsed = true;
    }

    float Advance(int i, float factor)
    {
        var c = chars[i];
        return Fonts.Get(c.Weight).Glyph(c.Codepoint == '\t' ? ' ' : c.Codepoint).Advance * c.Size * factor;
    }

    /// <summary>Fills the lines and returns the size of the block.</summary>
    Vector2 Break(in TextSettings settings, float factor, float width, bool splitWords)
    {
        lines.Clear();
        var start = 0;
        var x = 0f;
        var lastSpace = -1;
        for (var i = 0; i < chars.Count; i++)
        {
            var c = chars[i].Codepoint;
            if (c == '\n')
            {
                EndLine(settings, start, i, factor);
                start = i + 1;
                x = 0;
                lastSpace = -1;
                continue;
            }
            var advance = Advance(i, factor);
            if (c is ' ' or '\t')
            {
                lastSpace = i;
                x += advance;
                continue;
            }
            if (x + advance > width + Slack && i > start)
            {
                if (lastSpace >= start)
                {
                    EndLine(settings, start, lastSpace, factor);
                    start = lastSpace + 1;
                    lastSpace = -1;
                    x = 0;
                    for (var j = start; j < i; j++) x += Advance(j, factor);
                }
                else if (splitWords)
                {
                    EndLine(settings, start, i, factor);
                    start = i;
                    x = 0;
                }
            }
            x += advance;
        }
        EndLine(settings, start, chars.Count, factor);

        var size = Vector2.Zero;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            size.X = Math.Max(size.X, line.Width);
            size.Y += i < lines.Count - 1 ? line.Advance : line.Ascent + line.Descent;
        }
        return size;
    }

    void EndLine(TextSettings settings, int start, int end, float factor)
    {
        var visibleEnd = end;
        while (visibleEnd > start && chars[visibleEnd - 1].Codepoint is ' ' or '\t') visibleEnd--;
        float width = 0, ascent = 0, descent = 0, advance = 0;
        for (var i = start; i < visibleEnd; i++) width += Advance(i, factor);
        for (var i = start; i < end; i++) Grow(chars[i].Weight, chars[i].Size * factor);
        if (end == start) Grow(settings.Weight, settings.FontSize * factor);
        lines.Add(new TextLine(start, visibleEnd, width, ascent, descent, advance));

        void Grow(FontWeight weight, float size)
        {
            var face = Fonts.Get(weight);
            ascent = Math.Max(ascent, face.Ascent * size);
            descent = Math.Max(descent, face.Descent * size);
            advance = Math.Max(advance, face.LineHeight * size * settings.LineSpacing);
        }
    }

    void Arrange(Alignment alignment, Rect area)
    {
        glyphs.Clear();
        var fraction = alignment.Fraction();
        var factor = FittedSize / Math.Max(placed.FontSize, float.Epsilon);
        var top = area.Y + Size.Y + (area.Height - Size.Y) * fraction.Y;
        foreach (var line in lines)
        {
            var baseline = top - line.Ascent;
            var x = area.X + (area.Width - line.Width) * fraction.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var c = chars[i];
                var advance = Advance(i, factor);
                if (c.Codepoint is not (' ' or '\t') && !char.IsControl((char)Math.Min(c.Codepoint, char.MaxValue)))
                {
                    var glyph = Fonts.Get(c.Weight).Glyph(c.Codepoint).Glyph;
                    glyphs.Add(new PlacedGlyph(glyph, c.Weight, c.Italic, c.Size * factor, new Vector2(x, baseline), c.Color,
                        c.Tinted));
                }
                x += advance;
            }
            top -= line.Advance;
        }
    }
}
