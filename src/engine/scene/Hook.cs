namespace Mirrowfen.Engine;

/// <summary>The moments at which the world calls a component.</summary>
enum Hook
{
    Created,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroyed,
    Pause,
    Resume,
    Quit,
}
