namespace Mirrowfen.Game;

public sealed partial class InputManager
{
    /// <summary>Where the pointer stands between a press on the site and its release.</summary>
    public enum TouchPhase
    {
        /// <summary>Pressed outside the interface and not yet released.</summary>
        Began,

        /// <summary>Released, or never pressed outside the interface.</summary>
        Ended,
    }
}
