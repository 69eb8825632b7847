namespace Mirrowfen.Game;

/// <summary>Marks an authored list of level bands for authoring tools; it takes no part in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FactorsDrawerAttribute : Attribute;
