namespace Mirrowfen.Game;

/// <summary>The base of build conditions that are defined as assets of their own.</summary>
public abstract class ScriptableBuildCondition : IBuildCondition;
