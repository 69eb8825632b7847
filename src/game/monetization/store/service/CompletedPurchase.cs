namespace Mirrowfen.Game;

/// <summary>A paid purchase, as the service reports it.</summary>
public sealed record CompletedPurchase(StoreProduct Product);
