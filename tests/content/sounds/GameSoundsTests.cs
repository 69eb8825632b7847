namespace Mirrowfen.Content.Tests.Sounds;

public sealed class GameSoundsTests
{
    static readonly Dictionary<string, Func<SoundRecipe>> Recipes = new()
    {
        ["digging"] = EffectSounds.Digging,
        ["giant digging"] = EffectSounds.GiantDigging,
        ["button"] = EffectSounds.Button,
        ["upgrade"] = EffectSounds.UpgradeButton,
        ["popup"] = EffectSounds.Popup,
        ["digging success"] = EffectSounds.DiggingSuccess,
        ["coin"] = EffectSounds.CollectCoin,
        ["gem"] = EffectSounds.CollectGem,
        ["spin"] = EffectSounds.Spin,
        ["power-up"] = EffectSounds.PowerupSuccess,
        ["tap"] = EffectSounds.Tap,
        ["spin finish"] = EffectSounds.SpinFinish,
        ["ornament success"] = EffectSounds.OrnamentSuccess,
        ["chirp"] = BirdSounds.Chirp,
        ["whistle"] = BirdSounds.Whistle,
        ["trill"] = BirdSounds.Trill,
    };

    public static TheoryData<string> Sounds => [.. Recipes.Keys];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_sound_renders_the_same_every_time_short_audible_and_clear_of_clipping(string sound)
    {
        var clip = Recipes[sound]().Render();
        var samples = clip.Samples.ToArray();

        Assert.Equal(samples, Recipes[sound]().Render().Samples.ToArray());
        Assert.InRange(clip.Length, 0.02, 0.6);
        Assert.InRange(Peak(samples), 0.05f, 0.75f);
        // It starts from silence and fades back into it, so it never clicks.
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void The_music_loop_is_eight_even_bars_whose_end_runs_into_its_start_without_a_jump()
    {
        var clip = SoundBank.Shared.Music;
        var samples = clip.Samples.ToArray();

        Assert.Equal(samples, MusicLoop.Render().Samples.ToArray());
        Assert.Equal(20.0, clip.Length, 6);
        Assert.InRange(Peak(samples), MusicLoop.Peak - 1e-4f, MusicLoop.Peak + 1e-4f);
        // Read round the seam, the wave bends no more sharply than it does at 99 in 100 of its own samples.
        var bends = Enumerable.Range(0, samples.Length).Select(i => Bend(samples, i)).Order().ToArray();
        var usual = bends[bends.Length * 99 / 100];
        Assert.InRange(Bend(samples, samples.Length - 1), 0f, usual);
        Assert.InRange(Bend(samples, 0), 0f, usual);
        // The seam carries the last bar's chord into the first, rather than fading the loop out and in.
        Assert.InRange(Rms(samples[^2205..]), 0.3f * Rms(samples), 3f * Rms(samples));
        Assert.InRange(Rms(samples[..2205]), 0.3f * Rms(samples), 3f * Rms(samples));
    }

    /// <summary>How sharply the looped wave turns at a sample: its second difference across the seam too.</summary>
    static float Bend(float[] samples, int i)
    {
        var n = samples.Length;
        return Math.Abs(samples[(i + 1) % n] - 2 * samples[i] + samples[(i + n - 1) % n]);
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(s => s * s));
}
