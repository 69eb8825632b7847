namespace Mirrowfen.TestSupport;

/// <summary>Moves a pointer through the real input path: events into the world's input, then frames.</summary>
public static class Pointer
{
    /// <summary>The screen pixel at the centre of an interface element.</summary>
    public static Vector2 CentreOf(SceneObject element)
    {
        var canvas = element.GetInParent<Canvas>() ?? throw new InvalidOperationException($"{element.Path} is not on a canvas.");
        Span<Vector3> corners = stackalloc Vector3[4];
        element.Rect.GetWorldCorners(corners);
        var min = canvas.Transform.InverseTransformPoint(corners[0]);
        var max = canvas.Transform.InverseTransformPoint(corners[2]);
        return canvas.CanvasToPixels(Rect.MinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y))).Center;
    }

    /// <summary>Presses and releases at a pixel, as one instant click does, and plays the frames that take.</summary>
    public static void Click(World world, Vector2 pixel, double frameSeconds = 1.0 / 60)
    {
        world.Input.Push(InputEvent.Move(pixel));
        world.Input.Push(InputEvent.Down(pixel));
        world.Input.Push(InputEvent.Up(pixel));
        do world.Step(frameSeconds);
        while (world.Input.HasPending);
        world.Step(frameSeconds);
    }

    public static void Click(World world, SceneObject element) => Click(world, CentreOf(element));
}
