/*
 * Exercises ShelfPacker, which finds places for rectangles, and Atlas, which draws SVG sprites and
 * glyphs into one texture. The packer is tested on bare sizes; the atlas is filled, grown,
 * rescaled and made to start over, then judged by its regions and pixels. Growing, rescaling and
 * starting over change Generation, and a sprite obtained earlier may then be out of date, so tests
 * look it up again through Find or Resolve. AssertApart is the check common to both halves.
 */
using CsCheck;

namespace Mirrowfen.Engine.Tests.Interface;

public sealed class AtlasTests
{
    /// <summary>
    /// The disc fills its 50-unit square, so its centre is white at any scale and its width in
    /// pixels is 50 times the scale.
    /// </summary>
    const string Disc = "<svg xmlns='http://www.w3.org/2000/svg' width='50' height='50'>"
        + "<circle cx='25' cy='25' r='25' fill='#fff'/></svg>";

    static void AssertApart(IReadOnlyList<Rect> regions, float width, float height)
    {
        for (var i = 0; i < regions.Count; i++)
        {
            Assert.True(regions[i].XMin >= 0 && regions[i].YMin >= 0 && regions[i].XMax <= width && regions[i].YMax <= height,
                $"{regions[i]} is outside {width}×{height}");
            for (var j = i + 1; j < regions.Count; j++)
                Assert.False(regions[i].Overlaps(regions[j]), $"{regions[i]} and {regions[j]}");
        }
    }

    [Fact]
    public void The_shelf_packer_never_overlaps_and_stays_inside()
    {
        // CsCheck draws up to 200 sizes for each of 200 runs. The larger sets cannot fit in
        // 512×512, so a refusal is normal and skipped; the check for a non-empty list stops a
        // packer that refuses everything from passing.
        Gen.Int[1, 120].Select(Gen.Int[1, 120], (w, h) => (w, h)).Array[1, 200].Sample(sizes =>
        {
            var packer = new ShelfPacker(512, 512);
            var placed = new List<Rect>();
            foreach (var (w, h) in sizes)
            {
                if (packer.TryPack(w, h, out var at)) placed.Add(new Rect(at.X, at.Y, w, h));
            }
            AssertApart(placed, 512, 512);
            Assert.NotEmpty(placed);
        }, iter: 200);
    }

    [Fact]
    public void A_packer_that_grows_keeps_its_places_and_fits_more()
    {
        var packer = new ShelfPacker(100, 100);
        Assert.True(packer.TryPack(100, 100, out _));
        Assert.False(packer.TryPack(10, 10, out _));

        packer.Grow(200, 200);

        // The first shelf is 100 high and gains width from the growth, so an equal square goes to
        // its right. The next piece is 150 wide, more than the shelf has left, and opens a new one
        // at y = 100.
        Assert.True(packer.TryPack(100, 100, out var right));
        Assert.Equal(new Vector2Int(100, 0), right);
        Assert.True(packer.TryPack(150, 50, out var below));
        Assert.Equal(new Vector2Int(0, 100), below);
    }

    [Fact]
    public void Sprites_and_glyphs_share_the_texture_without_overlap_and_survive_its_growth()
    {
        var atlas = new Atlas(scale: 2);
        var disc = atlas.AddSvg("disc", Disc);
        // Read before the glyphs are added, to compare with the same spot once the texture has
        // grown.
        var centre = PixelAt(atlas, disc.Region.Center);
        var regions = new List<Rect> { disc.Region };
        for (ushort glyph = 36; regions.Count < 120; glyph++)
        {
            // A glyph with nothing to draw has no width and takes no region, so the loop counts
            // just those with pixels.
            var image = atlas.Glyph(new GlyphKey(FontWeight.ExtraBold, glyph, 160, false, 0));
            if (image.Size.X > 0) regions.Add(image.Region);
        }

        Assert.Equal(2048, atlas.Texture.Width);
        Assert.Equal(new Vector2(100, 100), disc.Size);
        Assert.Equal(disc, atlas.Find("disc"));
        Assert.Equal(centre, PixelAt(atlas, disc.Region.Center));
        Assert.Equal(new Color32(255, 255, 255), centre);
        AssertApart(regions, atlas.Texture.Width, atlas.Texture.Height);
        // The sprite was obtained before the growth, yet its coordinates must be fractions of the
        // new width.
        Assert.Equal(disc.Region.Size / 2048, disc.Uv.Size);
    }

    [Fact]
    public void Making_room_grows_a_nearly_full_atlas_ahead_of_need_and_leaves_a_roomy_one_alone()
    {
        var roomy = new Atlas();
        roomy.AddSvg("disc", Disc);
        roomy.MakeRoom(0.25f);
        Assert.Equal(Atlas.StartSize, roomy.Texture.Width);

        // A disc of 800 pixels takes a shelf of more than three quarters of the atlas's height.
        var full = new Atlas(scale: 16);
        var region = full.AddSvg("disc", Disc).Region;
        var generation = full.Generation;
        full.MakeRoom(0.25f);
        Assert.Equal(2 * Atlas.StartSize, full.Texture.Width);
        Assert.True(full.Generation > generation);
        Assert.Equal(region, full.Find("disc")!.Region);
        var before = full.Texture.Width;
        // The room was made in advance, so this glyph must not cause another growth.
        full.Glyph(new GlyphKey(FontWeight.ExtraBold, 40, 40, false, 0));
        Assert.Equal(before, full.Texture.Width);
    }

    [Fact]
    public void A_scale_whose_sprites_overflow_the_largest_atlas_falls_back_to_the_largest_that_fits()
    {
        var atlas = new Atlas(scale: 1, maxSize: 256);
        var disc = atlas.AddSvg("disc", Disc);

        atlas.SetScale(10);
        var generation = atlas.Generation;
        // Asking again for a scale that was already cut down must not rasterise everything a
        // second time.
        atlas.SetScale(10);

        // Scale 10 would need 500 pixels for the disc; 256 / 50 = 5.12 is the most that could fit.
        Assert.InRange(atlas.Scale, 3, 5.12f);
        Assert.Equal(generation, atlas.Generation);
        var (current, pixelsPerUnit) = atlas.Resolve(disc);
        Assert.Equal(atlas.Scale, pixelsPerUnit);
        Assert.True(current.Region.XMax <= 256 && current.Region.YMax <= 256, $"{current.Region}");
        // Squares of 50 and 60 units can only lie apart in 256 pixels up to a scale of 256 / 110,
        // about 2.3, so adding the second must lower the scale.
        var big = atlas.AddSvg("big", Disc, size: new Vector2(60, 60));
        Assert.True(atlas.Scale < 4.096f, $"{atlas.Scale}");
        Assert.Equal(big, atlas.Find("big"));
        Assert.Equal(atlas.Find("disc"), atlas.Resolve(disc).Sprite);
        // At scale 2 the pair needs 220 pixels, so the request is met in full and the earlier
        // fallback leaves no limit behind.
        atlas.SetScale(2);
        Assert.Equal(2, atlas.Scale);
    }

    [Fact]
    public void A_new_scale_rasterises_the_sprites_again_at_their_size_in_units()
    {
        var atlas = new Atlas(scale: 1);
        var disc = atlas.AddSvg("disc", Disc, new Vector4(10, 10, 10, 10));
        var generation = atlas.Generation;

        atlas.SetScale(3);

        var again = atlas.Find("disc")!;
        Assert.Equal(new Vector2(150, 150), again.Size);
        Assert.Equal(new Vector4(30, 30, 30, 30), again.Border);
        Assert.True(atlas.Generation > generation);
        // An outdated sprite resolves to its replacement, with the 3 pixels per unit needed to
        // turn 150 pixels back into 50 units.
        var (current, pixelsPerUnit) = atlas.Resolve(disc);
        Assert.Equal((again, 3f), (current, pixelsPerUnit));
    }

    [Fact]
    public void A_full_atlas_at_its_largest_starts_over_keeping_its_sprites()
    {
        var atlas = new Atlas(scale: 2, maxSize: 256);
        atlas.AddSvg("disc", Disc);
        var generation = atlas.Generation;
        var key = new GlyphKey(FontWeight.Bold, 0, 48, false, 0);
        // The atlas is at its largest and cannot grow, so a change of generation means it started
        // over. The key is left on the glyph that caused it, the one glyph counted below.
        for (ushort glyph = 36; atlas.Generation == generation; glyph++)
        {
            key = key with { Glyph = glyph };
            atlas.Glyph(key);
        }

        var disc = atlas.Find("disc")!;
        Assert.Equal(256, atlas.Texture.Width);
        Assert.Equal(new Vector2(100, 100), disc.Size);
        Assert.Equal(new Color32(255, 255, 255), PixelAt(atlas, disc.Region.Center));
        Assert.Equal(1, atlas.GlyphCount);
        Assert.False(atlas.Glyph(key).Region.Overlaps(disc.Region));
        // Sprites past what the largest atlas holds draw every sprite smaller rather than fail.
        for (var i = 0; i < 10; i++) atlas.AddSvg($"disc {i}", Disc);
        Assert.True(atlas.Scale < 2, $"{atlas.Scale}");
        var discs = Enumerable.Range(0, 10).Select(i => atlas.Find($"disc {i}")!.Region);
        AssertApart([.. discs, atlas.Find("disc")!.Region], 256, 256);
    }

    static Color32 PixelAt(Atlas atlas, Vector2 at)
    {
        // Four bytes a pixel, row after row: (50, 50) in a texture 2048 wide starts at (50 × 2048
        // + 50) × 4 = 409,800.
        var i = ((int)at.Y * atlas.Texture.Width + (int)at.X) * 4;
        var pixels = atlas.Texture.Pixels!;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
