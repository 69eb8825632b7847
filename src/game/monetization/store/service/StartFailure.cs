namespace Mirrowfen.Game;

/// <summary>Why the purchasing service could not start.</summary>
public enum StartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
