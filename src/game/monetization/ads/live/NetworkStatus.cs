namespace Mirrowfen.Game;

/// <summary>How one mediated network's adapter came up: its state, the SDK's words on it and the milliseconds it took.</summary>
public sealed record NetworkStatus(NetworkState State, string Description, int Latency);
