namespace OrvanExtra;

public static partial class TimeManager
{
    /// <summary>One request on the stack: a multiplier, for a while or until removed, and what to do when it goes.</summary>
    public sealed class TimeEntry
    {
        public object identifier = nullIdentifier;
        public float multiplier = 1;

        /// <summary>Seconds until it removes itself; -1 keeps it until it is removed.</summary>
        public float duration = -1;

        public bool realtime;

        /// <summary>This multiplier replaces the product of the others.</summary>
        public bool overrideMult;

        public Action? onRemove;

        /// <summary>Sets the removal callback, or adds to it when append is set.</summary>
        public TimeEntry OnRemove(Action action, bool append = false)
        {
            onRemove = append ? onRemove + action : action;
            return this;
        }
    }
}
