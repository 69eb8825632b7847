namespace Mirrowfen.Game;

/// <summary>A marker that leaves a member out of documentation; it changes nothing.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NoDoc : Attribute;
