namespace Mirrowfen.Engine;

/// <summary>One named set of rendering settings, as a quality level starts out.</summary>
public sealed record QualityLevel(string Name, ShadowQuality Shadows, ShadowResolution ShadowResolution, int VSyncCount,
    bool Particles, float ParticleDensity, float RenderScale)
{
    /// <summary>The levels from cheapest to finest; the one the renderer was tuned at is the default.</summary>
    public static readonly IReadOnlyList<QualityLevel> All =
    [
        new("Very Low", ShadowQuality.Disable, ShadowResolution.Low, 1, false, 0.25f, 0.5f),
        new("Low", ShadowQuality.Disable, ShadowResolution.Low, 1, true, 0.5f, 0.75f),
        new("Medium", ShadowQuality.HardOnly, ShadowResolution.Low, 1, true, 1, 1),
        new("High", ShadowQuality.All, ShadowResolution.Medium, 1, true, 1, 1),
        new("Ultra", ShadowQuality.All, ShadowResolution.High, 1, true, 1, 1),
    ];

    public const int DefaultIndex = 3;
}
