namespace Mirrowfen.Game;

public sealed partial class VideoListener
{
    /// <summary>The authored reaction to a change of availability.</summary>
    public sealed class Listener : ValueEvent<bool>;
}
