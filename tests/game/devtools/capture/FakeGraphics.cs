namespace Mirrowfen.Game.Tests.Devtools.Capture;

/// <summary>A drawing device that draws nothing and reads back every target, and the screen, as one colour.</summary>
sealed class FakeGraphics(Vector2Int screen, Color32 colour) : IGraphics
{
    public List<Texture?> Read { get; } = [];

    public Vector2Int DrawableSize => screen;

    public void Render(DrawList frame)
    {
    }

    public byte[] ReadPixels(Texture? target)
    {
        Read.Add(target);
        var size = target is null ? screen : new Vector2Int(target.Width, target.Height);
        var pixels = new byte[size.X * size.Y * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = colour.R;
            pixels[i + 1] = colour.G;
            pixels[i + 2] = colour.B;
            pixels[i + 3] = colour.A;
        }
        return pixels;
    }
}
