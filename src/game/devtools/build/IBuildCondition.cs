namespace Mirrowfen.Game;

/// <summary>Marks a condition that a build variant places on the build.</summary>
public interface IBuildCondition;
