namespace Mirrowfen.Game.Tests.Interface.Widgets;

/// <summary>A test world with one overlay canvas on a 540 × 960 screen (half the canvas's units), and a wall clock.</summary>
sealed class WidgetScene : IDisposable
{
    public WidgetScene()
    {
        Test = new TestWorld(clock: Clock);
        World.Screen.Resize(540, 960, 1);
        Root = Test.Add(new SceneObject("Canvas", rect: true).With(new Canvas()));
        Step();
    }

    public ManualClock Clock { get; } = new();

    public TestWorld Test { get; }

    public World World => Test.World;

    public SceneObject Root { get; }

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

    public void Push(InputEvent e, int frames = 1)
    {
        World.Input.Push(e);
        Step(frames);
    }

    public void Click(SceneObject item) => Pointer.Click(World, item);

    public void Dispose() => Test.Dispose();
}
