namespace Mirrowfen.Game;

/// <summary>Marks a binder's filter mask for authoring tools; it carries nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindingFlagsAttribute : Attribute;
