namespace Mirrowfen.Game;

/// <summary>Marks the advertisement console's object.</summary>
public sealed class AdsConsole : Component;
