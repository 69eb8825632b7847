namespace Mirrowfen.Game;

/// <summary>Marks an object that stands for a place on the site; it does nothing of itself.</summary>
public sealed class LocatorItem : Component;
