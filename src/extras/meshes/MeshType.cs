namespace OrvanExtra;

/// <summary>How a line-of-sight cast is baked: one fan from the eye, or a strip of quads along the rays.</summary>
public enum MeshType
{
    Fan = 0,
    Quads = 1,
}
