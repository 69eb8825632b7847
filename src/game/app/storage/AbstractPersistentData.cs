namespace Mirrowfen.Game;

/// <summary>Base of every record stored in the save file: a plain class with a constructor without arguments.</summary>
public abstract class AbstractPersistentData;
