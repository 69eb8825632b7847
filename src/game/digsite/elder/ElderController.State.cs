namespace Mirrowfen.Game;

public sealed partial class ElderController
{
    /// <summary>Whether the spawn timer counts or an elder it spawned is on the site.</summary>
    public enum State
    {
        Hide = 0,
        Live = 1,
    }
}
