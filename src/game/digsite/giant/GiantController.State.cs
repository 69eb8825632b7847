namespace Mirrowfen.Game;

public sealed partial class GiantController
{
    /// <summary>Whether a giant is out: the spawn timer counts only while none is.</summary>
    public enum State
    {
        Hide = 0,
        Live = 1,
    }
}
