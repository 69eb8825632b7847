namespace Mirrowfen.Game;

/// <summary>Handlers called with a double-precision number.</summary>
public sealed class DoubleEvent : ValueEvent<double>;
