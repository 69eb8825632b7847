namespace Mirrowfen.Game;

/// <summary>The game's answer to a paid purchase.</summary>
public enum PurchaseProcessing
{
    /// <summary>Granted: the service closes the purchase.</summary>
    Complete,

    /// <summary>Not granted yet: the service reports the purchase again later.</summary>
    Pending,
}
