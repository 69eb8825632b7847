namespace Mirrowfen.Desktop;

/// <summary>How large the window opens: the asked size in points at the screen's scale, shrunk to fit the screen.</summary>
public static class WindowSizing
{
    public static readonly Vector2Int Default = new(540, 960);

    /// <summary>Room left below the usable area's height for the title bar that the system adds.</summary>
    public const int TitleAllowance = 48;

    /// <summary>The window's size in window units; the aspect ratio is kept when it has to shrink.</summary>
    public static Vector2Int Fit(Vector2Int points, float contentScale, Vector2Int usable)
    {
        var scale = contentScale > 0 ? contentScale : 1f;
        var width = points.X * scale;
        var height = points.Y * scale;
        if (usable.X > 0 && usable.Y > TitleAllowance)
        {
            var shrink = MathF.Min(1f, MathF.Min(usable.X / width, (usable.Y - TitleAllowance) / height));
            width *= shrink;
            height *= shrink;
        }
        return new Vector2Int(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));
    }
}
