namespace Mirrowfen.Desktop;

/// <summary>What a surface shader needs to sample a shadow map: whether there is one, its projection, offset and size.</summary>
public readonly record struct ShadowSampling(bool Ready, Matrix4x4 Light, float NormalOffset, int Size);
