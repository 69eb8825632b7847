namespace OrvanExtra;

/// <summary>Marks a text field as the name of a tagged animation, so that authoring tools offer the known tags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimationTagAttribute : Attribute;
