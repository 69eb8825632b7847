namespace Mirrowfen.Game.Tests.Interface.Widgets;

/// <summary>A canvas scene on a 540 × 960 screen (half the canvas's units), on a wall clock of its own.</summary>
sealed class WidgetScene(ManualClock clock) : CanvasScene(clock: clock)
{
    public WidgetScene()
        : this(new ManualClock())
    {
    }

    public ManualClock Clock { get; } = clock;

    public void Push(InputEvent e, int frames = 1)
    {
        World.Input.Push(e);
        Step(frames);
    }
}
