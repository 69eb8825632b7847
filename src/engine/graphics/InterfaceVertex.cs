namespace Mirrowfen.Engine;

/// <summary>A corner of an interface quad: where it is in the pass's space, where in the atlas, and its colour.</summary>
public readonly record struct InterfaceVertex(Vector3 Position, Vector2 Uv, Color32 Color);
