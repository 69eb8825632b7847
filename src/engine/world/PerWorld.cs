namespace Mirrowfen.Engine;

/// <summary>
/// State that a static holds for one game: a new world sees a fresh value, made on first use. So a test can start a
/// fresh game, or restart one on the same data folder, without the product carrying any reset hooks.
/// </summary>
public sealed class PerWorld<T>(Func<T> create)
{
    World? owner;
    T value = default!;

    /// <summary>The value for the running world, made on first use.</summary>
    public T Value
    {
        get
        {
            var world = World.Current;
            if (owner != world)
            {
                value = create();
                owner = world;
            }
            return value;
        }
        set
        {
            owner = World.Current;
            this.value = value;
        }
    }

    /// <summary>True when the running world has a value already; reading this makes none.</summary>
    public bool HasValue => owner is not null && World.IsRunning && owner == World.Current;
}
