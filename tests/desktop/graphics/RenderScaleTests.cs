/*
 * Draws the same white quarter at full and at quarter resolution and compares what Edge reads
 * back. Both renders use the one pass in the shared list, so Edge sets the scale before each
 * render.
 */
namespace Mirrowfen.Desktop.Tests;

/// <summary>A pass drawn at a share of its resolution, then stretched over its viewport.</summary>
public sealed class RenderScaleTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int Size = 64;

    readonly DrawList list = new();

    [DisplayFact]
    public void A_reduced_pass_softens_its_edges_but_keeps_its_colours_and_its_way_up()
    {
        var target = Texture.RenderTarget("Render scale", Size, Size);
        var pass = Draw.Pass(list, target);
        // White on the top left quarter of the view, on black.
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(-1, 0, 0, 1), new Material(ShaderKind.Unlit), Matrix4x4.Identity, Color.White));

        var sharp = Edge(target, 1);
        var reduced = Edge(target, 0.25f);

        // At full scale the border falls between pixels 31 and 32, so no value lies in between. At
        // a quarter, 16 drawn pixels stretch over 64 and blend across it.
        Assert.Equal(0, sharp.Between);
        Assert.True(reduced.Between >= 2, $"Only {reduced.Between} pixels between white and black at a quarter scale.");
        Assert.True(reduced.TopLeft > 250 && reduced.BottomRight < 5, "The picture came out upside down or faded.");
    }

    (int Between, int TopLeft, int BottomRight) Edge(Texture target, float scale)
    {
        list[0].RenderScale = scale;
        gl.Graphics.Render(list);
        var pixels = gl.Graphics.ReadPixels(target);
        // Row 16 crosses the white quarter's right border; pixel 4 lies well inside the white, and
        // pixel (60, 60) well inside the black.
        var row = Enumerable.Range(0, Size).Select(x => (int)Draw.At(pixels, Size, x, Size / 4).R).ToArray();
        return (row.Count(v => v is > 5 and < 250), row[4], Draw.At(pixels, Size, Size - 4, Size - 4).R);
    }
}
