using Svg.Skia;

namespace Mirrowfen.Engine;

/// <summary>
/// The one texture that the interface draws from: sprites rasterised from SVG and glyphs, both at the screen's pixel
/// scale so that they stay sharp. It grows when full, up to its largest size, and past that starts over: the sprites
/// are rasterised again, and glyphs as they are next drawn. Every change that moves what is in it counts up
/// <see cref="Generation"/>, so that cached quads are rebuilt.
/// </summary>
public sealed class Atlas
{
    public const int StartSize = 1024;
    public const int MaxSize = 4096;
    const int Gap = 2;
    readonly int maxSize;
    bool restarting;
    float askedScale;
    readonly Dictionary<string, SpriteSource> sources = [];
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<GlyphKey, GlyphImage> glyphs = [];
    readonly ShelfPacker packer;

    /// <summary>Makes an empty atlas that rasterises at a scale and grows up to a largest size.</summary>
    public Atlas(float scale = 1, int maxSize = MaxSize)
    {
        Scale = askedScale = Math.Max(scale, 0.01f);
        this.maxSize = Math.Max(16, maxSize);
        var start = Math.Min(StartSize, this.maxSize);
        packer = new ShelfPacker(start, start);
        Texture = Texture.Image("Interface Atlas", start, start);
        Start();
    }

    public Texture Texture { get; }

    /// <summary>Pixels of the screen per interface unit: the size sprites and glyphs are rasterised at.</summary>
    public float Scale { get; private set; }

    /// <summary>Counts up whenever regions move or the texture's size changes.</summary>
    public int Generation { get; private set; }

    /// <summary>A white region for plain coloured quads, in texture coordinates.</summary>
    public Rect White { get; private set; }

    public int GlyphCount => glyphs.Count;

    /// <summary>Adds vector art as a sprite, sized in interface units (by default the size the SVG declares).</summary>
    public Sprite AddSvg(string name, string svg, Vector4 border = default, Vector2? size = null)
    {
        // Reading a document costs far more than drawing it: one reading gives both the size and the pixels.
        using var document = SKSvg.CreateFromSvg(svg);
        var units = size ?? Rasterizer.SvgSize(document);
        if (units.X <= 0 || units.Y <= 0) throw new ArgumentException($"The SVG of {name} has no size; give one.", nameof(size));
        var source = new SpriteSource(name, svg, units, border);
        sources[name] = source;
        try
        {
            return Rasterise(source, document);
        }
        // One sprite more than the atlas holds at this scale: all of them are drawn a little smaller instead.
        catch (Exception e) when (e is InvalidOperationException or ArgumentException && Scale > 0.01f)
        {
            Fit(Scale * 0.8f);
            return sprites[name];
        }
    }

    /// <summary>The current sprite of that name; a sprite's region moves when the atlas is rebuilt.</summary>
    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The current version of one of this atlas's sprites and its pixels per unit; other sprites as they are.</summary>
    public (Sprite Sprite, float PixelsPerUnit) Resolve(Sprite sprite)
    {
        if (sprite.Texture == Texture && sprites.TryGetValue(sprite.Name, out var current)) return (current, Scale);
        return (sprite, 1);
    }

    /// <summary>
    /// Rasterises everything again at a new scale, or at the largest scale below it that the largest atlas holds: a
    /// very large or dense screen then has its sprites a little soft rather than none at all.
    /// </summary>
    public void SetScale(float scale)
    {
        scale = Math.Max(scale, 0.01f);
        if (scale == askedScale) return;
        askedScale = scale;
        Fit(scale);
    }

    // Rasterises everything at the scale, or lower by steps until it all fits.
    void Fit(float scale)
    {
        while (true)
        {
            Scale = scale;
            try
            {
                Restart();
                break;
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException && scale > 0.01f)
            {
                scale = Math.Max(0.01f, scale * 0.8f);
            }
        }
        if (Scale < askedScale)
            Log.Warn($"The interface's art does not fit the atlas at {askedScale:0.##}; it is drawn at {Scale:0.##}.");
    }

    /// <summary>The atlas image of a glyph, rasterised on first use.</summary>
    public GlyphImage Glyph(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var known)) return known;
        var coverage = Rasterizer.Glyph(Fonts.Get(key.Weight), key, out var width, out var height, out var corner);
        var image = new GlyphImage(Rect.Zero, Vector2.Zero, Vector2.Zero);
        if (width > 0)
        {
            var at = Place(width, height);
            WriteCoverage(at, width, height, coverage);
            image = new GlyphImage(new Rect(at.X, at.Y, width, height), new Vector2(corner.X, -corner.Y - height),
                new Vector2(width, height));
        }
        glyphs[key] = image;
        return image;
    }

    /// <summary>
    /// Grows the atlas, up to its largest size, until at least the given share of it is free. Called once loading is
    /// done, so that the glyphs that play brings in later find room rather than grow the atlas in the middle of a frame.
    /// </summary>
    public void MakeRoom(float free)
    {
        while (packer.Filled > 1 - free && Texture.Width < maxSize) Grow();
    }

    /// <summary>A region in pixels converted to texture coordinates, v downward.</summary>
    public Rect ToUv(Rect region) => new(region.X / Texture.Width, region.Y / Texture.Height, region.Width / Texture.Width,
        region.Height / Texture.Height);

    void Start()
    {
        var at = Place(4, 4);
        var pixels = Texture.Pixels!;
        for (var y = 0; y < 4; y++)
        {
            pixels.AsSpan(((at.Y + y) * Texture.Width + at.X) * 4, 16).Fill(255);
        }
        White = ToUv(new Rect(at.X + 1.5f, at.Y + 1.5f, 1, 1));
        Texture.MarkChanged();
    }

    void Restart()
    {
        packer.Clear();
        glyphs.Clear();
        sprites.Clear();
        Array.Clear(Texture.Pixels!);
        Generation++;
        restarting = true;
        try
        {
            Start();
            foreach (var source in sources.Values) Rasterise(source);
        }
        finally
        {
            restarting = false;
        }
    }

    Sprite Rasterise(SpriteSource source, SKSvg? document = null)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(source.Size.X * Scale));
        var height = Math.Max(1, (int)MathF.Ceiling(source.Size.Y * Scale));
        var pixels = document is null ? Rasterizer.Svg(source.Svg, width, height) : Rasterizer.Svg(document, width, height);
        var at = Place(width, height);
        var texture = Texture.Pixels!;
        for (var y = 0; y < height; y++)
        {
            pixels.AsSpan(y * width * 4, width * 4).CopyTo(texture.AsSpan(((at.Y + y) * Texture.Width + at.X) * 4));
        }
        Texture.MarkChanged();
        var sprite = new Sprite(source.Name, Texture, new Rect(at.X, at.Y, width, height), new Vector2(0.5f, 0.5f),
            source.Border * Scale, 100 * Scale);
        sprites[source.Name] = sprite;
        return sprite;
    }

    void WriteCoverage(Vector2Int at, int width, int height, byte[] coverage)
    {
        var texture = Texture.Pixels!;
        for (var y = 0; y < height; y++)
        {
            var row = ((at.Y + y) * Texture.Width + at.X) * 4;
            for (var x = 0; x < width; x++)
            {
                var i = row + x * 4;
                texture[i] = texture[i + 1] = texture[i + 2] = 255;
                texture[i + 3] = coverage[y * width + x];
            }
        }
        Texture.MarkChanged();
    }

    Vector2Int Place(int width, int height)
    {
        if (width + Gap > maxSize || height + Gap > maxSize)
            throw new ArgumentException($"A picture of {width}×{height} pixels does not fit the interface atlas.");
        while (true)
        {
            if (packer.TryPack(width + Gap, height + Gap, out var at)) return at;
            if (Texture.Width < maxSize) Grow();
            else if (!restarting) Restart();
            else throw new InvalidOperationException($"The sprites alone fill the {maxSize}-pixel interface atlas.");
        }
    }

    void Grow()
    {
        var oldWidth = Texture.Width;
        var old = Texture.Pixels!;
        Texture.Resize(Math.Min(maxSize, oldWidth * 2), Math.Min(maxSize, Texture.Height * 2));
        var pixels = Texture.Pixels!;
        for (var y = 0; y < old.Length / (oldWidth * 4); y++)
        {
            old.AsSpan(y * oldWidth * 4, oldWidth * 4).CopyTo(pixels.AsSpan(y * Texture.Width * 4));
        }
        packer.Grow(Texture.Width, Texture.Height);
        var (across, down) = ((float)oldWidth / Texture.Width, (float)(old.Length / (oldWidth * 4)) / Texture.Height);
        White = new Rect(White.X * across, White.Y * down, White.Width * across, White.Height * down);
        Generation++;
        Texture.MarkChanged();
    }
}
