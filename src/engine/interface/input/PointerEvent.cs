namespace Mirrowfen.Engine;

/// <summary>
/// What the pointer did, for the element that receives it. Positions are screen pixels from the bottom left; Delta is
/// the movement since the last frame, Scroll the wheel's steps, positive away from the player.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, float Scroll, Graphic? Target,
    Canvas? Canvas);
