namespace Mirrowfen.Game;

/// <summary>Marks a field that names a localization category; only authoring tools read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleCategoryAttribute : Attribute;
