namespace Mirrowfen.Game;

/// <summary>What the ready service tells of itself beyond its products.</summary>
public interface IPurchasingExtensions
{
    /// <summary>True when no real money moves: every purchase is only played out on this machine.</summary>
    bool Simulated { get; }
}
