namespace Mirrowfen.Game;

/// <summary>Handlers called with a whole number.</summary>
public sealed class IntEvent : ValueEvent<int>;
