namespace Mirrowfen.Desktop;

/// <summary>
/// Turns a point of the window as SDL reports it (in window units from the top left) into drawable pixels from the
/// bottom left, the engine's screen space. The two differ in scale on a screen of high pixel density.
/// </summary>
public readonly record struct PointerMapping(Vector2Int WindowSize, Vector2Int PixelSize)
{
    public Vector2 ToPixels(float x, float y)
    {
        var scaleX = WindowSize.X > 0 ? (float)PixelSize.X / WindowSize.X : 1f;
        var scaleY = WindowSize.Y > 0 ? (float)PixelSize.Y / WindowSize.Y : 1f;
        return new Vector2(x * scaleX, PixelSize.Y - y * scaleY);
    }
}
