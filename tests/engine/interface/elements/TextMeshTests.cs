namespace Mirrowfen.Engine.Tests.Interface;

public sealed class TextMeshTests
{
    // A full atlas starts over while a text's glyphs are rasterised, for some amount of glyphs already in it; the text
    // must then be written from the glyphs where they lie now, as a text written afterwards is.
    [Fact]
    public void A_text_written_while_a_full_atlas_starts_over_draws_from_the_glyphs_where_they_are_now()
    {
        using var scene = new InterfaceScene();
        Text Title(string name) => scene.Add(name, Vector2.Zero, new Vector2(800, 120), null,
            new Text { Content = "Settings", FontSize = 30, Outline = 4 }).Get<Text>()!;
        var (first, second) = (Title("First"), Title("Second"));
        scene.Step();
        var startsOver = 0;
        for (var filler = 0; filler < 80; filler++)
        {
            var atlas = new Atlas(scale: 1, maxSize: 256);
            for (var glyph = 0; glyph < filler; glyph++) atlas.Glyph(new GlyphKey(FontWeight.Bold, (ushort)(40 + glyph), 40, false, 0));
            var generation = atlas.Generation;

            var written = first.Mesh(atlas).Select(v => v.Uv).ToList();

            if (atlas.Generation == generation) continue;
            startsOver++;
            Assert.Equal(second.Mesh(atlas).Select(v => v.Uv), written);
        }
        Assert.True(startsOver > 0, "no amount of glyphs made the atlas start over under the text");
    }
}
