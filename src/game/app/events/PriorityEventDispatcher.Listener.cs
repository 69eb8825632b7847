/*
 * Pairs a handler with its priority, so that PriorityEventDispatcher can keep a key's listeners
 * sorted in a PriorityList. Sorting looks only at the priority and equality only at the handler,
 * which lets AddListener detect a repeated handler even when its priority differs.
 */
using System.Globalization;

namespace Mirrowfen.Game;

public partial class PriorityEventDispatcher<K, T, C>
{
    /// <summary>A handler with its priority; ordered by priority, equal when the handlers are.</summary>
    sealed class Listener : IComparable<Listener>
    {
        int priority;
        readonly Handler handler;

        public Listener(int priority, Handler handler)
        {
            this.priority = priority;
            this.handler = handler;
        }

        public int Priority
        {
            get => priority;
            set => priority = value;
        }

        public Handler Handler => handler;

        /// <summary>
        /// Zero means equal priority, not equal listeners: two different handlers at priority 5
        /// compare as 0.
        /// </summary>
        public int CompareTo(Listener? other) => other is null ? 1 : priority.CompareTo(other.priority);

        /// <summary>
        /// Delegates are equal when method and target match, so a newly made delegate still finds
        /// its earlier subscription.
        /// </summary>
        public override bool Equals(object? obj) => obj is Listener other && handler.Equals(other.handler);

        public override int GetHashCode() => handler.GetHashCode();

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[Listener: Priority={0}]", priority);
    }
}
