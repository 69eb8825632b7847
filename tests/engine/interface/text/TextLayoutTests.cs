/*
 * Checks measuring, wrapping, fitting and aligning of text, mostly on the layout alone, without a
 * scene. Measure only returns a size for a given width, while Place also positions glyphs in an
 * area and leaves the results, such as line count, fitted size and glyphs, on the layout. Expected
 * values come from the font's own metrics or from comparing two layouts, so few of them depend on
 * the look of a particular face.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class TextLayoutTests
{
    static TextLayout Placed(TextSettings settings, Rect area)
    {
        var layout = new TextLayout();
        layout.Place(settings, area);
        return layout;
    }

    [Fact]
    public void A_text_measures_the_same_without_a_window_and_on_screens_of_any_scale()
    {
        var settings = new TextSettings("Income Level 14", 48, FontWeight.ExtraBold);
        var headless = new TextLayout().Measure(settings, float.PositiveInfinity);
        var sizes = new List<Vector2>();
        // The three screens give the canvas different scales. Sizes are in canvas units and
        // compared exactly, so rounding glyph widths to screen pixels would break this test.
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920), (2000, 900) })
        {
            using var scene = new InterfaceScene(width, height);
            var text = new Text { Content = settings.Content, FontSize = 48, Weight = FontWeight.ExtraBold };
            scene.Add("Label", Vector2.Zero, new Vector2(800, 100), null, text);
            scene.Step();
            sizes.Add(text.PreferredSize);
        }

        Assert.True(headless.X > 48 * 5 && headless.Y > 48, $"{headless}");
        Assert.All(sizes, size => Assert.Equal(headless, size));
    }

    [Fact]
    public void Width_grows_with_the_letters_size_and_weight()
    {
        var layout = new TextLayout();
        float Width(float size, FontWeight weight) =>
            layout.Measure(new TextSettings("12.5k", size, weight), float.PositiveInfinity).X;

        // Widths scale in proportion to the font size, which would fail if advances were rounded
        // at each size.
        Assert.Equal(2 * Width(20, FontWeight.Regular), Width(40, FontWeight.Regular), 3);
        Assert.True(Width(40, FontWeight.ExtraBold) > Width(40, FontWeight.Regular));
    }

    [Fact]
    public void Lines_break_at_spaces_and_each_keeps_within_the_width()
    {
        var layout = Placed(new TextSettings("A long line of text that wraps over several lines", 40), new Rect(0, 0, 300, 1000));

        Assert.True(layout.LineCount >= 3);
        Assert.True(layout.Size.X <= 300);
        Assert.True(layout.Fits);
        // Without wrapping, the text stays on one line wider than the 100 units it has, and Fits
        // must report that.
        var unwrapped = Placed(new TextSettings("A long line of text", 40, Wrap: false), new Rect(0, 0, 100, 1000));
        Assert.Equal(1, unwrapped.LineCount);
        Assert.False(unwrapped.Fits);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("12.5k")]
    [InlineData("999.9Ce")]
    [InlineData("Collect all the gold")]
    public void Best_fit_shrinks_a_text_until_it_fits_and_keeps_a_short_one_whole(string content)
    {
        var area = new Rect(-100, -40, 200, 80);
        // At 80 units the longer samples are too large for an area of 200 by 80, so the size has
        // to drop, but not below 8.
        var layout = Placed(new TextSettings(content, 80, FontWeight.ExtraBold, BestFit: true, MinSize: 8), area);

        Assert.True(layout.Fits, $"{content} at {layout.FittedSize}: {layout.Size}");
        Assert.True(layout.FittedSize <= 80);
        foreach (var glyph in layout.Glyphs)
        {
            // The pen is the point on the baseline where a glyph starts, so this checks origins,
            // not the glyphs' full outlines.
            Assert.InRange(glyph.Pen.X, area.XMin, area.XMax);
            Assert.InRange(glyph.Pen.Y, area.YMin, area.YMax);
        }
        // With ample room the size asked for is kept: fitting shrinks a text and does not enlarge
        // it.
        var roomy = Placed(new TextSettings(content, 30, BestFit: true), new Rect(0, 0, 2000, 500));
        Assert.Equal(30, roomy.FittedSize);
    }

    [Fact]
    public void Best_fit_picks_the_largest_whole_size_that_fits()
    {
        var area = new Rect(0, 0, 230, 100);
        var layout = Placed(new TextSettings("999.9Ce", 100, FontWeight.ExtraBold, BestFit: true), area);
        // One unit larger must overflow in width or height; otherwise the fitting stopped too
        // early.
        var larger = new TextLayout().Measure(new TextSettings("999.9Ce", layout.FittedSize + 1, FontWeight.ExtraBold), 230);

        Assert.Equal(MathF.Floor(layout.FittedSize), layout.FittedSize);
        Assert.True(larger.X > 230 || larger.Y > 100);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0f, 1f)]
    [InlineData(Alignment.Center, 0.5f, 0.5f)]
    [InlineData(Alignment.BottomRight, 1f, 0f)]
    public void Alignment_places_the_block_in_the_free_space(Alignment alignment, float x, float y)
    {
        var area = new Rect(0, 0, 1000, 1000);
        var layout = Placed(new TextSettings("Hi", 50, Alignment: alignment), area);
        var face = Fonts.Get(FontWeight.Regular);

        var first = layout.Glyphs[0].Pen;
        // The fractions give the share of free space left of and below the block: 0 and 1 put it
        // at the top left, 0.5 and 0.5 in the middle.
        Assert.Equal((1000 - layout.Size.X) * x, first.X, 2);
        // The sum of the free space below and the block's height is the block's top; the first
        // baseline lies one ascent, scaled by the size of 50, under it.
        Assert.Equal((1000 - layout.Size.Y) * y + layout.Size.Y - face.Ascent * 50, first.Y, 2);
    }

    [Fact]
    public void Line_spacing_stretches_the_block()
    {
        var tight = new TextLayout().Measure(new TextSettings("a\nb\nc", 40), 1000);
        var loose = new TextLayout().Measure(new TextSettings("a\nb\nc", 40, LineSpacing: 1.5f), 1000);

        // Three lines have two gaps between them, and each gap grows by half a line height. The
        // line height is given per unit of font size, hence the factor 40.
        Assert.Equal(Fonts.Get(FontWeight.Regular).LineHeight * 40 * 0.5f * 2, loose.Y - tight.Y, 2);
    }
}
