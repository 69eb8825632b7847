/*
 * Calls registered handlers in the order they were added, once per registration.
 */
namespace Mirrowfen.Game;

public abstract partial class Upgradable
{
    /// <summary>An authored list of actions that take an upgradable.</summary>
    public sealed class Listener
    {
        readonly List<Action<Upgradable>> handlers = [];

        public void AddListener(Action<Upgradable> handler) => handlers.Add(handler);

        public void RemoveListener(Action<Upgradable> handler) => handlers.Remove(handler);

        public void Invoke(Upgradable upgradable)
        {
            // Loops over a copy, so a handler may add or remove handlers; the change counts from
            // the next Invoke.
            foreach (var handler in handlers.ToArray()) handler(upgradable);
        }
    }
}
