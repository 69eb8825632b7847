namespace Mirrowfen.Engine;

/// <summary>One segment of the development drawing aids, in world space.</summary>
readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
