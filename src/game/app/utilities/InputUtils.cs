namespace Mirrowfen.Game;

/// <summary>
/// Whether the pointer, the one finger of the game, is over the interface, so that a press there is not also taken as
/// a tap on the site.
/// </summary>
public static partial class InputUtils
{
    /// <summary>The pointer as a touch while it is pressed, held or released this frame; none otherwise.</summary>
    public static Touch? FirstTouch
    {
        get
        {
            var input = World.Current.Input;
            Phase? phase = input.PointerPressed ? Phase.Pressed
                : input.PointerReleased ? Phase.Released
                : input.PointerHeld ? Phase.Held
                : null;
            return phase is { } current ? new Touch(input.PointerPosition, current) : null;
        }
    }

    /// <summary>
    /// Whether the interface's input found a graphic that the pointer can hit under the pointer this frame: the same
    /// answer that decided where this frame's press went.
    /// </summary>
    public static bool IsPointerOverUI() =>
        World.Current.System<InterfaceInput>() is { IsActiveAndEnabled: true, IsPointerOverInterface: true };

    /// <summary>Whether the pointer is in the phase and over no part of the interface.</summary>
    public static bool PointerOverNothing(Phase phase) => FirstTouch?.Phase == phase && !IsPointerOverUI();

    /// <summary>Whether the touch's position is over no part of the interface, hit-tested where the touch is.</summary>
    public static bool PointerOverNothing(Touch touch)
    {
        var world = World.Current;
        if (world.System<Canvases>() is not { } canvases) return true;
        canvases.Refresh(world);
        return canvases.Raycast(touch.Position, out _) is null;
    }

    public static bool PointerOverNothing(Touch touch, Phase phase) => touch.Phase == phase && PointerOverNothing(touch);

    public static bool PointerHoldOverNothing() => World.Current.Input.PointerHeld && !IsPointerOverUI();

    public static bool PointerUpOverNothing() => World.Current.Input.PointerReleased && !IsPointerOverUI();
}
