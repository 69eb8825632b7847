namespace Mirrowfen.Engine;

/// <summary>
/// The enabled components of one kind in the running world, in the order they were enabled. A new world starts
/// with an empty list, so that nothing of a finished world is found.
/// </summary>
static class LiveList<T> where T : Component
{
    static readonly List<T> items = [];
    static World? owner;

    public static List<T> Items
    {
        get
        {
            var world = World.Current;
            if (owner != world)
            {
                items.Clear();
                owner = world;
            }
            return items;
        }
    }
}
