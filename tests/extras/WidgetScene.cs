namespace Mirrowfen.Extras.Tests;

/// <summary>A strict test world with one overlay canvas on a 540 by 960 screen, and a pointer that acts through input.</summary>
sealed class WidgetScene : IDisposable
{
    public const double Frame = 1.0 / 60;

    public WidgetScene()
    {
        Test = new TestWorld();
        World.Screen.Resize(540, 960, 1);
        Root = Test.Add(new SceneObject("Canvas", rect: true).With(new Canvas()));
        Step();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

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

    /// <summary>A button with an image to be hit, whose clicks run the action.</summary>
    public SceneObject AddButton(string name, Vector2 position, SceneObject? parent, Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Add(name, position, new Vector2(200, 100), parent, new Image(), button);
    }

    public void Step(int frames = 1) => Test.Step(frames);

    /// <summary>Plays frames until at least this many seconds of game time have passed.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / Frame - 1e-6));

    public void Click(SceneObject element) => Pointer.Click(World, element);

    public void Press(SceneObject element)
    {
        var pixel = Pointer.CentreOf(element);
        World.Input.Push(InputEvent.Move(pixel));
        World.Input.Push(InputEvent.Down(pixel));
        Step();
    }

    public void Release(SceneObject element)
    {
        World.Input.Push(InputEvent.Up(Pointer.CentreOf(element)));
        Step();
    }

    public void Dispose() => Test.Dispose();
}
