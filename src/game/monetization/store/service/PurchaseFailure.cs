namespace Mirrowfen.Game;

/// <summary>Why a purchase ended without payment.</summary>
public enum PurchaseFailure
{
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    AnotherPurchaseRunning,
    ServiceUnavailable,
    Unknown,
}
