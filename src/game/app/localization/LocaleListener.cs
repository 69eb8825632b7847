namespace Mirrowfen.Game;

/// <summary>A marker that scenes place beside localized interface parts; it has no behaviour of its own.</summary>
public sealed class LocaleListener : Component;
