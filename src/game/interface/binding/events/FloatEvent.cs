namespace Mirrowfen.Game;

/// <summary>Handlers called with a single-precision number.</summary>
public sealed class FloatEvent : ValueEvent<float>;
