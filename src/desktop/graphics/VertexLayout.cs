namespace Mirrowfen.Desktop;

/// <summary>The attribute locations that every mesh shader and every mesh's vertex array agree on.</summary>
public static class VertexLayout
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;

    /// <summary>The first of four rows of the per-instance world matrix.</summary>
    public const uint World = 4;

    public const uint Tint = 8;

    /// <summary>Floats per instance: the world matrix, then the tint.</summary>
    public const int InstanceFloats = 20;

    public const int InstanceBytes = InstanceFloats * sizeof(float);
}
