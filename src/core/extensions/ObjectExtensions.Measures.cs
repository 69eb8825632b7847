namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>The midpoint of the rectangle's bottom left and top right world corners.</summary>
    public static Vector3 GetWorldCenter(this RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    /// <summary>The axis-aligned box around the rectangle's four world corners.</summary>
    public static Box GetWorldBounds(this RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = corners[0];
        var max = corners[0];
        for (var i = 1; i < 4; i++)
        {
            min = Vector3.Min(min, corners[i]);
            max = Vector3.Max(max, corners[i]);
        }
        return Box.MinMax(min, max);
    }

    /// <summary>
    /// The rectangle in screen pixels, from its bottom left to its top right corner, as its canvas fits it to the screen
    /// or to its camera's viewport; the zero rectangle outside a canvas or on one drawn in the world.
    /// </summary>
    public static Rect GetScreenRect(this RectTransform rect)
    {
        // A canvas inside another adds nothing of its own: the outermost one places and draws the interface.
        var canvas = rect.Object.GetInParent<Canvas>();
        while (canvas?.Object.Parent?.GetInParent<Canvas>() is { } outer) canvas = outer;
        if (canvas is null || canvas.RenderMode == CanvasRenderMode.World) return Rect.Zero;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = canvas.Transform.InverseTransformPoint(corners[0]);
        var max = canvas.Transform.InverseTransformPoint(corners[2]);
        return canvas.CanvasToPixels(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>The sprite's region as fractions of its texture's width and height.</summary>
    public static Rect LocalTextureRect(this Sprite sprite)
    {
        var region = sprite.Region;
        float width = sprite.Texture.Width, height = sprite.Texture.Height;
        return new Rect(region.X / width, region.Y / height, region.Width / width, region.Height / height);
    }

    /// <summary>The sprite's size in world units.</summary>
    public static Vector2 ObjectSize(this Sprite sprite) => sprite.Region.Size / sprite.PixelsPerUnit;
}
