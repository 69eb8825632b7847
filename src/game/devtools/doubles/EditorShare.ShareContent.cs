namespace Mirrowfen.Game;

public sealed partial class EditorShare
{
    /// <summary>What is being shared: a message, and a picture when one was given.</summary>
    public sealed record ShareContent(string message, Sprite? image);
}
