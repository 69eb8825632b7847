namespace OrvanExtra;

/// <summary>Marks the blocky ground tool: a grid of column heights meshed into flat tops and walls.</summary>
public sealed class GridMeshGround;
