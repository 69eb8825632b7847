namespace Mirrowfen.Engine;

/// <summary>What an input event reports.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Scroll,
    KeyDown,
    KeyUp,
}
