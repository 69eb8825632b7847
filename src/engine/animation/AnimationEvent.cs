namespace Mirrowfen.Engine;

/// <summary>A named moment of a clip, announced to the animator's object each time the clip plays through it.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
