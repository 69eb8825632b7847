namespace Vantric;

/// <summary>Marks a text field that holds an identifier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GuidAttribute : Attribute;
