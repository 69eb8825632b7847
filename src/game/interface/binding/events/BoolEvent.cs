namespace Mirrowfen.Game;

/// <summary>Handlers called with a truth value.</summary>
public sealed class BoolEvent : ValueEvent<bool>;
