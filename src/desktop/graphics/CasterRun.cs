namespace Mirrowfen.Desktop;

/// <summary>Consecutive opaque lit draws of one mesh: one instanced call into the shadow map.</summary>
public readonly record struct CasterRun(Mesh Mesh, int Start, int Count);
