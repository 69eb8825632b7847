/*
 * Checks the static QualitySettings and what the renderer and particle systems take from them. The
 * tests set a level or single values, then read back the corrected settings, the passes of a draw
 * list or the mesh of a particle system. Because the settings are shared state, a TestWorld is
 * opened before they are touched; the first test shows that opening one restores the default
 * level.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class QualitySettingsTests
{
    [Fact]
    public void A_level_brings_all_its_settings_and_the_steps_stop_at_the_ends()
    {
        using var world = new TestWorld();
        Assert.Equal("High", QualitySettings.Names[QualitySettings.GetQualityLevel()]);
        // Switched off by hand so that the later check shows a change of level overwriting single
        // settings.
        QualitySettings.Particles = false;

        QualitySettings.IncreaseLevel();
        QualitySettings.IncreaseLevel();
        Assert.Equal(QualitySettings.Names.Count - 1, QualitySettings.GetQualityLevel());
        Assert.True(QualitySettings.Particles);
        Assert.Equal(ShadowResolution.High, QualitySettings.ShadowResolution);

        QualitySettings.SetQualityLevel(-5);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal(ShadowQuality.Disable, QualitySettings.Shadows);

        // Opening a second world is enough to bring the default level back from 0, even with the
        // first still open.
        using var next = new TestWorld();
        Assert.Equal(QualityLevel.DefaultIndex, QualitySettings.GetQualityLevel());
    }

    /// <summary>
    /// A quarter of 10 is 2.5 and must give 3, so the half is rounded up. A negative share counts
    /// as none, NaN as the full share, and the switch wins over a share of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 10, 10)]
    [InlineData(true, 0.25f, 10, 3)]
    [InlineData(true, 0f, 10, 0)]
    [InlineData(true, -3f, 10, 0)]
    [InlineData(true, float.NaN, 10, 10)]
    [InlineData(false, 1f, 10, 0)]
    public void The_particles_drawn_follow_the_switch_and_the_share(bool on, float share, int live, int drawn)
    {
        using var world = new TestWorld();
        QualitySettings.Particles = on;
        QualitySettings.ParticleDensity = share;
        Assert.Equal(drawn, QualitySettings.VisibleParticles(live));
    }

    [Fact]
    public void Values_outside_what_the_renderer_has_are_brought_within_it()
    {
        using var world = new TestWorld();
        QualitySettings.VSyncCount = 9;
        // C# lets an enum hold a number that has no name, so the setter itself has to deal with
        // one. Here 300 becomes Medium and 7 becomes All, while the plain numbers go to their
        // nearest limit.
        QualitySettings.ShadowResolution = (ShadowResolution)300;
        QualitySettings.Shadows = (ShadowQuality)7;
        QualitySettings.RenderScale = 0.1f;
        Assert.Equal(0.25f, QualitySettings.RenderScale);
        Assert.Equal(4, QualitySettings.VSyncCount);
        Assert.Equal(ShadowResolution.Medium, QualitySettings.ShadowResolution);
        Assert.Equal(ShadowQuality.All, QualitySettings.Shadows);
    }

    /// <summary>
    /// Hard shadows take one tap instead of four. With shadows disabled the size and the four taps
    /// are still passed on, and the lighting's flag alone says that none are cast.
    /// </summary>
    [Theory]
    [InlineData(ShadowQuality.All, ShadowResolution.High, true, 4)]
    [InlineData(ShadowQuality.HardOnly, ShadowResolution.Low, true, 1)]
    [InlineData(ShadowQuality.Disable, ShadowResolution.Medium, false, 4)]
    public void The_draw_list_carries_the_shadow_settings_to_the_platform(ShadowQuality shadows, ShadowResolution size,
        bool cast, int taps)
    {
        using var world = new TestWorld();
        world.Add(new SceneObject("Sun").With(new Sun()));
        world.Add(new SceneObject("Camera").With(new Camera()));
        QualitySettings.Shadows = shadows;
        QualitySettings.ShadowResolution = size;

        QualitySettings.RenderScale = 0.5f;
        world.Add(new SceneObject("Preview").With(new Camera { TargetTexture = Texture.RenderTarget("Preview", 8, 8) }));

        var list = new SceneRenderer().Build(world.World);
        // The preview camera was added last, yet its pass comes first in the list.
        var (preview, pass) = (list[0], list[1]);

        // Only what reaches the screen is drawn at the reduced scale; a picture in a texture keeps its size.
        Assert.Equal(0.5f, pass.RenderScale);
        Assert.Equal(1, preview.RenderScale);
        Assert.Equal(cast, pass.Lighting.Shadows);
        Assert.Equal((int)size, pass.ShadowSize);
        Assert.Equal(taps, pass.ShadowTaps);
    }

    [Fact]
    public void A_particle_system_draws_only_the_share_of_its_particles_and_none_while_they_are_off_but_plays_on()
    {
        using var world = new TestWorld();
        // With no automatic start and no world step, the system holds just the particles emitted
        // by hand.
        var dots = new ParticleSystem { PlayOnEnable = false, StartSpeed = 0, Lifetime = 10, Shape = ParticleShape.Box(Vector3.Zero) };
        world.Add(new SceneObject("Dots").With(dots));
        dots.Emit(8);
        var camera = new CameraView(Matrix4x4.Identity, Matrix4x4.Identity, new Vector3(0, 0, -10), Quaternion.Identity, true,
            new Vector2(540, 960));

        QualitySettings.ParticleDensity = 0.5f;
        var pass = new RenderPass();
        dots.Draw(pass, camera);
        // Half of 8 particles is 4, with four vertices each, in a single draw.
        Assert.Equal(4 * 4, Assert.Single(pass.Transparent).Mesh.VertexCount);

        QualitySettings.Particles = false;
        // Without the reset the earlier draw would still be in the pass and the check for an empty
        // list would fail.
        pass.Reset();
        dots.Draw(pass, camera);
        Assert.Empty(pass.Transparent);
        Assert.Equal(8, dots.Count);
    }
}
