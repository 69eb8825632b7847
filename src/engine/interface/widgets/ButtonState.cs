namespace Mirrowfen.Engine;

/// <summary>How a button stands: waiting, held down, or not taking presses.</summary>
public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
