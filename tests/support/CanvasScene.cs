namespace Mirrowfen.TestSupport;

/// <summary>A strict test world with one overlay canvas on a screen of some size, 540 by 960 unless told otherwise.</summary>
public class CanvasScene : IDisposable
{
    public CanvasScene(int width = 540, int height = 960, IClock? clock = null)
    {
        Test = new TestWorld(clock: clock);
        World.Screen.Resize(width, height, 1);
        Canvas = new Canvas();
        Root = Test.Add(new SceneObject("Canvas", rect: true).With(Canvas));
        Step();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public Canvas Canvas { get; }

    public SceneObject Root { get; }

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

    public void Click(SceneObject element) => Pointer.Click(World, element);

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }
}
