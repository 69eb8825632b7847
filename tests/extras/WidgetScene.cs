namespace Mirrowfen.Extras.Tests;

/// <summary>A canvas scene with buttons at hand, and presses and releases through the input.</summary>
sealed class WidgetScene : CanvasScene
{
    public const double Frame = 1.0 / 60;

    /// <summary>A button with an image to be hit, whose clicks run the action.</summary>
    public SceneObject AddButton(string name, Vector2 position, SceneObject? parent, Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Add(name, position, new Vector2(200, 100), parent, new Image(), button);
    }

    /// <summary>Plays frames until at least this many seconds of game time have passed.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / Frame - 1e-6));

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
}
