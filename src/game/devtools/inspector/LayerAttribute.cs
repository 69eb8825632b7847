namespace OrvanExtra;

/// <summary>Draws an integer as a picker of the physics layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
