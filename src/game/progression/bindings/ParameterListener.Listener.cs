/*
 * Calls its handlers in the order they were added; one added twice runs twice.
 */
namespace Mirrowfen.Game;

public sealed partial class ParameterListener
{
    /// <summary>An authored list of actions that take a parameter.</summary>
    public sealed class Listener
    {
        readonly List<Action<IParameter>> handlers = [];

        public void AddListener(Action<IParameter> handler) => handlers.Add(handler);

        public void RemoveListener(Action<IParameter> handler) => handlers.Remove(handler);

        public void Invoke(IParameter parameter)
        {
            // Iterates over a copy, so a handler may add or remove handlers mid-call; the change
            // counts from the next Invoke.
            foreach (var handler in handlers.ToArray()) handler(parameter);
        }
    }
}
