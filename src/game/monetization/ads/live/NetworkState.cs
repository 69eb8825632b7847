namespace Mirrowfen.Game;

/// <summary>Whether a mediated network's adapter can serve ads.</summary>
public enum NetworkState
{
    NotReady,
    Ready,
}
