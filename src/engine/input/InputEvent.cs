namespace Mirrowfen.Engine;

/// <summary>One thing the player did. Positions are in pixels from the bottom left of the screen.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, float Scroll = 0)
{
    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent Wheel(Vector2 position, float amount) => new(InputKind.Scroll, position, Scroll: amount);

    public static InputEvent Press(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent Release(Key key) => new(InputKind.KeyUp, Key: key);
}
