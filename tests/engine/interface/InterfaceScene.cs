namespace Mirrowfen.Engine.Tests.Interface;

/// <summary>A test world with one overlay canvas on a screen of some size, and a pointer that acts through the input.</summary>
sealed class InterfaceScene : IDisposable
{
    public InterfaceScene(int width = 540, int height = 960)
    {
        Test = new TestWorld();
        World.Screen.Resize(width, height, 1);
        Canvas = new Canvas();
        Root = Test.Add(new SceneObject("Canvas", rect: true).With(Canvas));
        Step();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public Canvas Canvas { get; }

    public SceneObject Root { get; }

    public InterfaceInput Input => InterfaceInput.Of(World);

    public Atlas Atlas => Canvases.Of(World).Atlas;

    /// <summary>Makes an interface object under a parent (the canvas by default), anchored at the parent's centre.</summary>
    public SceneObject Add(string name, Vector2 position, Vector2 size, SceneObject? parent = null, params Component[] components)
    {
        var item = new SceneObject(name, rect: true);
        item.Rect.SizeDelta = size;
        item.Rect.AnchoredPosition = position;
        foreach (var component in components) item.Add(component);
        item.Transform.SetParent((parent ?? Root).Transform, false);
        return item;
    }

    public void Step(int frames = 1) => Test.Step(frames);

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

    public void Dispose() => Test.Dispose();
}
