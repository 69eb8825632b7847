namespace Mirrowfen.Game;

public partial class PriorityEventDispatcher<K, T, C>
{
    /// <summary>A listener's function: the key that was dispatched and its data.</summary>
    public delegate void Handler(K key, T data);
}
