namespace Mirrowfen.Engine;

/// <summary>One mesh to draw with a material, a world matrix and a tint that overrides nothing when white.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint);
