namespace Mirrowfen.Engine;

/// <summary>
/// The renderer's quality for the running game: a level picked from <see cref="QualityLevel.All"/>, and each of its
/// settings changed on its own. Nothing is saved; a new world starts at the default level.
/// </summary>
public static partial class QualitySettings
{
    // One field rather than a property, so that the settings' own properties are all that reflection finds here.
    static readonly PerWorld<State> state = new(() => new State(QualityLevel.DefaultIndex));

    /// <summary>The names of the levels, cheapest first.</summary>
    public static readonly IReadOnlyList<string> Names = [.. QualityLevel.All.Select(l => l.Name)];

    public static ShadowQuality Shadows
    {
        get => state.Value.Values.Shadows;
        set => state.Value.Values = state.Value.Values with { Shadows = Enum.IsDefined(value) ? value : ShadowQuality.All };
    }

    public static ShadowResolution ShadowResolution
    {
        get => state.Value.Values.ShadowResolution;
        set => state.Value.Values = state.Value.Values with
        {
            ShadowResolution = Enum.IsDefined(value) ? value : ShadowResolution.Medium,
        };
    }

    /// <summary>The renderer draws one shadow map for the whole view.</summary>
    public static int ShadowCascades => 1;

    /// <summary>Display refreshes a frame waits for: 0 draws as fast as it can, 2 at half the display's rate.</summary>
    public static int VSyncCount
    {
        get => state.Value.Values.VSyncCount;
        set => state.Value.Values = state.Value.Values with { VSyncCount = Math.Clamp(value, 0, 4) };
    }

    /// <summary>Whether particle systems are drawn; they play on either way, so the game does not change.</summary>
    public static bool Particles
    {
        get => state.Value.Values.Particles;
        set => state.Value.Values = state.Value.Values with { Particles = value };
    }

    /// <summary>The share of each system's live particles that is drawn, from 0 to 1.</summary>
    public static float ParticleDensity
    {
        get => state.Value.Values.ParticleDensity;
        set => state.Value.Values = state.Value.Values with
        {
            ParticleDensity = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1),
        };
    }

    /// <summary>
    /// The share of the screen's resolution that the site is drawn at, from 0.25 to 1, before it is stretched over the
    /// screen; the interface is always drawn at full resolution.
    /// </summary>
    public static float RenderScale
    {
        get => state.Value.Values.RenderScale;
        set => state.Value.Values = state.Value.Values with { RenderScale = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.25f, 1) };
    }

    public static int GetQualityLevel() => state.Value.Level;

    /// <summary>Takes every setting of the level, the index clamped to the levels there are.</summary>
    public static void SetQualityLevel(int index)
    {
        var level = Math.Clamp(index, 0, QualityLevel.All.Count - 1);
        state.Value = new State(level);
    }

    public static void IncreaseLevel() => SetQualityLevel(GetQualityLevel() + 1);

    public static void DecreaseLevel() => SetQualityLevel(GetQualityLevel() - 1);

    /// <summary>How many of a system's live particles are drawn.</summary>
    public static int VisibleParticles(int live)
    {
        var values = state.Value.Values;
        if (!values.Particles) return 0;
        return Math.Min(live, (int)MathF.Ceiling(live * values.ParticleDensity));
    }
}
