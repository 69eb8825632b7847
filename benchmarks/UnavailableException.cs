namespace Mirrowfen.Benchmarks;

/// <summary>Thrown by a figure that cannot be measured here; the reason says what is missing.</summary>
public sealed class UnavailableException(string reason) : Exception(reason);
