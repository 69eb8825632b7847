namespace Mirrowfen.Game;

public static partial class InputUtils
{
    /// <summary>A finger on the screen: where it is, in pixels from the bottom left, and its phase this frame.</summary>
    public readonly record struct Touch(Vector2 Position, Phase Phase);
}
