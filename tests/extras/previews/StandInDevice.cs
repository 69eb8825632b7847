namespace Mirrowfen.Extras.Tests.Previews;

/// <summary>Plays the host's part headless: every read-back gets a picture of one colour and the target's size.</summary>
sealed class StandInDevice(Color32 colour) : IGraphics
{
    public Vector2Int DrawableSize => new(4, 4);

    public List<string> Read { get; } = [];

    public void Render(DrawList frame) { }

    public byte[] ReadPixels(Texture? target)
    {
        Read.Add(target?.Name ?? "screen");
        var pixels = new byte[(target?.Width ?? 4) * (target?.Height ?? 4) * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (colour.R, colour.G, colour.B, colour.A);
        return pixels;
    }
}
