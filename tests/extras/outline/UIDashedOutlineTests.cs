/*
 * Checks where a dashed outline puts its dots, and how they travel, by reading the mesh it builds.
 * Each test has Place put the outline on a 100 by 100 item and step the scene once, then passes it
 * to Dots, which turns the vertices into one centre per dot for Near to compare. With the default
 * central pivot the corners lie at plus and minus 50 and the way round is 400 units, which the
 * expected numbers rest on.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Outline;

public sealed class UIDashedOutlineTests
{
    static UIDashedOutline Place(WidgetScene scene, UIDashedOutline outline, Vector2? pivot = null)
    {
        var item = scene.Add("Outline", Vector2.Zero, new Vector2(100, 100), null, outline);
        item.Rect.Pivot = pivot ?? new Vector2(0.5f);
        scene.Step();
        return outline;
    }

    /// <summary>The centre of each dot, in the rectangle's own space.</summary>
    static List<Vector2> Dots(WidgetScene scene, UIDashedOutline outline)
    {
        // The mesh holds four vertices per dot, so the loop goes in fours and the mean of each
        // four is that dot's centre. Dots keep the mesh's order, which lets tests follow dot 0 as
        // it moves.
        var vertices = outline.Mesh(scene.Atlas);
        var dots = new List<Vector2>();
        for (var i = 0; i < vertices.Count; i += 4)
        {
            var sum = Vector3.Zero;
            for (var k = 0; k < 4; k++) sum += vertices[i + k].Position;
            dots.Add(new Vector2(sum.X, sum.Y) / 4);
        }
        return dots;
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    /// <summary>
    /// The same square gives 13 dots when the spacing decides and 20, the default count, when it
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 20)]
    public void Spaced_dots_are_as_many_as_fit_the_outline_and_otherwise_the_count(bool spaced, int dots)
    {
        using var scene = new WidgetScene();
        var outline = Place(scene, new UIDashedOutline { useDotSpacing = spaced });
        Assert.Equal(dots, Dots(scene, outline).Count);
    }

    [Fact]
    public void Dots_sit_on_the_edges_lying_along_the_outline()
    {
        using var scene = new WidgetScene();
        var outline = Place(scene, new UIDashedOutline { dotCount = 4 });
        var dots = Dots(scene, outline);

        // Four dots on a 400-unit outline stand 100 apart, starting at the middle of the top edge
        // and going clockwise: top, right, bottom, left.
        Assert.Equal(4, dots.Count);
        Near(new Vector2(0, 50), dots[0]);
        Near(new Vector2(50, 0), dots[1]);
        Near(new Vector2(0, -50), dots[2]);
        Near(new Vector2(-50, 0), dots[3]);
        var top = outline.Mesh(scene.Atlas).Take(4).Select(v => v.Position).ToList();
        // The top dot measures 20 along the edge and 10 across it, which shows its long side is
        // laid along the outline.
        Assert.Equal(20, top.Max(p => p.X) - top.Min(p => p.X), 3);
        Assert.Equal(10, top.Max(p => p.Y) - top.Min(p => p.Y), 3);
    }

    [Fact]
    public void A_pivot_off_the_centre_still_rings_the_rectangle()
    {
        using var scene = new WidgetScene();
        var outline = Place(scene, new UIDashedOutline { dotCount = 4 }, new Vector2(0, 0));
        var dots = Dots(scene, outline);
        // With the pivot in the lower left corner the rectangle runs from 0 to 100 on both axes,
        // so the top middle is (50, 100) and the left middle (0, 50).
        Near(new Vector2(50, 100), dots[0]);
        Near(new Vector2(0, 50), dots[3]);
    }

    [Fact]
    public void A_speed_of_a_quarter_runs_each_dot_once_round_in_four_seconds()
    {
        using var scene = new WidgetScene();
        var outline = Place(scene, new UIDashedOutline { dotCount = 4 });
        // Set after Place, so that the frame Place steps adds nothing to the shift measured below.
        outline.rotationSpeed = 0.25f;
        scene.Play(1);
        Near(new Vector2(50, 0), Dots(scene, outline)[0]);
        scene.Play(3);
        // After four seconds the shift reads 1, a whole turn, and dot 0 is back at the top.
        Assert.Equal(1, outline.rotationShift, 2);
        Near(new Vector2(0, 50), Dots(scene, outline)[0]);
    }

    [Fact]
    public void A_speed_in_units_runs_that_far_along_the_outline_each_second()
    {
        using var scene = new WidgetScene();
        var outline = Place(scene, new UIDashedOutline { dotCount = 4, rotationInCircumference = true });
        outline.rotationSpeed = 50;
        scene.Play(1);
        // 50 units of a 400-unit outline are 0.125 of a turn, which takes dot 0 from the top
        // middle to the right-hand corner.
        Assert.Equal(0.125f, outline.rotationShift, 2);
        Near(new Vector2(50, 50), Dots(scene, outline)[0]);
    }

    [Fact]
    public void Dots_too_long_for_the_outline_draw_nothing()
    {
        using var scene = new WidgetScene();
        // A dot 500 long exceeds the 400 units of the outline, so not even one fits.
        var outline = Place(scene, new UIDashedOutline { useDotSpacing = true, dotSize = new Vector2(10, 500) });
        Assert.Empty(Dots(scene, outline));
    }
}
