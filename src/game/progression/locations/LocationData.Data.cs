namespace Mirrowfen.Game;

public partial class LocationData
{
    /// <summary>The saved dig progress of a location.</summary>
    public sealed class Data : AbstractPersistentData
    {
        /// <summary>The row of the highest remaining diggable block; −1 when none is left.</summary>
        public SecuredInt remainHeight;

        /// <summary>The blocks that differ from the authored grid.</summary>
        public List<Vector3IntSimple> destroyed = [];

        /// <summary>The location has been unlocked.</summary>
        public bool played;

        /// <summary>The dug fraction, 0 to 1, as last stored when the location was left.</summary>
        public float progress;

        /// <summary>A copy with a list of its own.</summary>
        public Data Copy() =>
            new() { remainHeight = remainHeight, destroyed = [.. destroyed], played = played, progress = progress };
    }
}
