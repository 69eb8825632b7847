namespace Mirrowfen.Game;

public static partial class InputUtils
{
    /// <summary>Where a touch stands in the current frame.</summary>
    public enum Phase
    {
        /// <summary>It went down this frame.</summary>
        Pressed,

        /// <summary>It is down, since an earlier frame.</summary>
        Held,

        /// <summary>It came up this frame.</summary>
        Released,
    }
}
