namespace Mirrowfen.Engine;

/// <summary>The side of the sun's shadow map in texels; each value is the size itself.</summary>
public enum ShadowResolution
{
    Low = 256,
    Medium = 512,
    High = 1024,
    VeryHigh = 2048,
}
