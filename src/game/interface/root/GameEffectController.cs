using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The scene's holder of the game's effects; it has no behaviour of its own.</summary>
public sealed class GameEffectController : SingletonMono<GameEffectController>
{
}
