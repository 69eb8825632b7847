namespace Mirrowfen.Game;

/// <summary>How one mediated network's adapter came up: its state, the SDK's words on it and the milliseconds it took.</summary>
public sealed record AdapterStatus(AdapterState State, string Description, int Latency);
