using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>How the store stand-in behaves: the store it calls itself, and the failures it can be told to report.</summary>
public sealed record StoreStandInSettings
{
    /// <summary>The store name under which the catalogue's per-store ids are looked up.</summary>
    public string StoreName { get; init; } = "Desktop";

    /// <summary>When set, the service reports this failure instead of getting ready.</summary>
    public StartFailure? StartFailure { get; init; }

    /// <summary>When set, pressing Buy ends the purchase in this failure instead of a payment.</summary>
    public PurchaseFailure? PurchaseFailure { get; init; }

    /// <summary>When true, every purchase is cancelled at once, as a player who closes the sheet would.</summary>
    public bool CancelPurchases { get; init; }

    /// <summary>The currency of the listed prices.</summary>
    public string Currency { get; init; } = "USD";
}
