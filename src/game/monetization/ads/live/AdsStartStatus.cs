namespace Mirrowfen.Game;

/// <summary>What the SDK reports when it has started: each mediated network's adapter by its class name, if it says.</summary>
public sealed record AdsStartStatus(IReadOnlyDictionary<string, NetworkStatus>? Adapters);
