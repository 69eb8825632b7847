namespace Mirrowfen.Engine;

/// <summary>An image for drawing: RGBA pixels, top row first, or a target that a camera renders into.</summary>
public sealed class Texture
{
    Texture(string name, int width, int height, byte[]? pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture has a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>An image whose pixels the engine writes.</summary>
    public static Texture Image(string name, int width, int height) => new(name, width, height, new byte[width * height * 4]);

    /// <summary>A texture that a camera draws into, with a depth buffer.</summary>
    public static Texture RenderTarget(string name, int width, int height) => new(name, width, height, null);

    public string Name { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>RGBA bytes, width × height × 4, top row first; none for a render target.</summary>
    public byte[]? Pixels { get; private set; }

    public bool IsRenderTarget => Pixels is null;

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    public bool Repeat { get; set; }

    /// <summary>Counts up whenever the pixels or the size change, so that the platform uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>What the platform keeps for this texture; the engine never reads it.</summary>
    public object? PlatformData { get; set; }

    /// <summary>Call after writing <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Gives a render target a new size; its contents are lost.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        if (!IsRenderTarget) Pixels = new byte[Math.Max(1, width) * Math.Max(1, height) * 4];
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }

    public void SetPixel(int x, int y, Color32 color)
    {
        var pixels = Pixels ?? throw new InvalidOperationException($"{Name} is a render target.");
        var i = (y * Width + x) * 4;
        pixels[i] = color.R;
        pixels[i + 1] = color.G;
        pixels[i + 2] = color.B;
        pixels[i + 3] = color.A;
    }

    public override string ToString() => Name;
}
