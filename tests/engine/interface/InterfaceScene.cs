namespace Mirrowfen.Engine.Tests.Interface;

/// <summary>A canvas scene with the pointer's pixels at hand and the interface's draw list.</summary>
sealed class InterfaceScene(int width = 540, int height = 960) : CanvasScene(width, height)
{
    public InterfaceInput Input => InterfaceInput.Of(World);

    /// <summary>The screen pixel at the centre of an object's rectangle.</summary>
    public Vector2 PixelOf(SceneObject item)
    {
        Step();
        var center = item.Transform.TransformPoint(new Vector3(item.Rect.Rect.Center, 0));
        return Canvas.Scale.ToPixels(new Vector2(center.X, center.Y));
    }

    /// <summary>Presses and releases at a pixel, as the platform would, and plays the frames they take.</summary>
    public void Click(Vector2 pixel)
    {
        World.Input.Push(InputEvent.Down(pixel));
        World.Input.Push(InputEvent.Up(pixel));
        Step(2);
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        new InterfaceRenderer().Draw(list, World);
        return list;
    }
}
