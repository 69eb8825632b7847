namespace OrvanExtra;

/// <summary>Draws an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
