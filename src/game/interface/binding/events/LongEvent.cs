namespace Mirrowfen.Game;

/// <summary>Handlers called with a 64-bit whole number.</summary>
public sealed class LongEvent : ValueEvent<long>;
