namespace Mirrowfen.Game;

public sealed partial class OrnamentData
{
    /// <summary>The saved state of an ornament.</summary>
    public sealed class Data : AbstractPersistentData
    {
        public bool unlocked;
        public bool ready;
    }
}
