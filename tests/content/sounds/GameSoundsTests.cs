using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Sounds;

public sealed class GameSoundsTests
{
    /// <summary>
    /// The loudness of the sounds of events, which a player hears now and then; the soft ones, which come many times a
    /// minute (a worker's dig, a peg of the wheel, the birds), sit half as loud.
    /// </summary>
    const float EventLoudness = 0.11f;

    /// <summary>How far from its loudness a sound may stray: a factor of 1.33, about two and a half decibels.</summary>
    const float Spread = 1.33f;

    static readonly Dictionary<string, (Func<SoundRecipe> Recipe, Kind Kind)> Recipes = new()
    {
        ["digging"] = (EffectSounds.Digging, Kind.Soft),
        ["giant digging"] = (EffectSounds.GiantDigging, Kind.Event),
        ["button"] = (EffectSounds.Button, Kind.Event),
        ["upgrade"] = (EffectSounds.UpgradeButton, Kind.Event),
        ["popup"] = (EffectSounds.Popup, Kind.Event),
        ["digging success"] = (EffectSounds.DiggingSuccess, Kind.Event),
        ["coin"] = (EffectSounds.CollectCoin, Kind.Event),
        ["gem"] = (EffectSounds.CollectGem, Kind.Event),
        ["spin"] = (EffectSounds.Spin, Kind.Soft),
        ["power-up"] = (EffectSounds.PowerupSuccess, Kind.Event),
        ["tap"] = (EffectSounds.Tap, Kind.Soft),
        ["spin finish"] = (EffectSounds.SpinFinish, Kind.Event),
        ["ornament success"] = (EffectSounds.OrnamentSuccess, Kind.Event),
        ["chirp"] = (BirdSounds.Chirp, Kind.Bird),
        ["whistle"] = (BirdSounds.Whistle, Kind.Bird),
        ["trill"] = (BirdSounds.Trill, Kind.Bird),
    };

    public enum Kind
    {
        Event,
        Soft,
        Bird,
    }

    public static TheoryData<string> Sounds => [.. Recipes.Keys];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_sound_renders_the_same_every_time_short_clear_of_clipping_silent_at_its_ends_and_as_loud_as_its_kind(
        string sound)
    {
        var (recipe, kind) = Recipes[sound];
        var clip = recipe().Render();
        var samples = clip.Samples.ToArray();

        Assert.Equal(samples, recipe().Render().Samples.ToArray());
        Assert.InRange(clip.Length, 0.02, 0.6);
        Assert.InRange(Peak(samples), 0.05f, 0.6f);
        // It rises from silence and fades back into it, so it never clicks.
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.001f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.001f);
        Assert.InRange(Peak(samples[^88..]), 0f, 0.03f);
        var loudness = kind == Kind.Event ? EventLoudness : EventLoudness / 2;
        Assert.InRange(Loudness(samples, clip.SampleRate), loudness / Spread, loudness * Spread);
    }

    [Fact]
    public void The_music_loop_lasts_over_a_minute_of_even_bars_whose_end_runs_into_its_start_without_a_jump()
    {
        var clip = SoundBank.Shared.Music;
        var samples = clip.Samples.ToArray();

        Assert.Equal(samples, MusicLoop.Render().Samples.ToArray());
        Assert.Equal(80.0, clip.Length, 6);
        Assert.Equal(MusicLoop.Length, clip.Length, 6);
        Assert.InRange(Peak(samples), MusicLoop.Peak - 1e-4f, MusicLoop.Peak + 1e-4f);
        // Read round the seam, the wave bends no more sharply than it does at 99 in 100 of its own samples.
        var bends = Enumerable.Range(0, samples.Length).Select(i => Bend(samples, i)).Order().ToArray();
        var usual = bends[bends.Length * 99 / 100];
        Assert.InRange(Bend(samples, samples.Length - 1), 0f, usual);
        Assert.InRange(Bend(samples, 0), 0f, usual);
        // The seam carries the last bar's chord into the first, rather than fading the loop out and in.
        var tenth = clip.SampleRate / 10;
        Assert.InRange(Rms(samples[^tenth..]), 0.3f * Rms(samples), 3f * Rms(samples));
        Assert.InRange(Rms(samples[..tenth]), 0.3f * Rms(samples), 3f * Rms(samples));
    }

    [Fact]
    public void No_quarter_of_the_music_repeats_another()
    {
        var samples = SoundBank.Shared.Music.Samples.ToArray();
        var quarter = samples.Length / 4;
        var whole = Rms(samples);
        for (var a = 0; a < 4; a++)
        {
            for (var b = a + 1; b < 4; b++)
            {
                var difference = Enumerable.Range(0, quarter).Select(i => samples[a * quarter + i] - samples[b * quarter + i]);
                Assert.True(Rms([.. difference]) > 0.5f * whole, $"quarter {b + 1} repeats quarter {a + 1}");
            }
        }
    }

    [Fact]
    public void Heard_on_their_channels_the_effects_and_birds_stand_at_most_twelve_decibels_over_the_music()
    {
        using var world = new TestWorld();
        var manager = SoundManagerObject.Build().Get<SoundManager>()!;
        var music = SoundBank.Shared.Music;
        var background = Rms(Weigh(music.Samples.ToArray(), music.SampleRate)) * manager.music!.Volume;
        foreach (var (sound, (recipe, kind)) in Recipes)
        {
            var channel = kind == Kind.Bird ? manager.birdSfx! : manager.sfx!;
            var clip = recipe().Render();
            var heard = Loudness(clip.Samples.ToArray(), clip.SampleRate) * channel.Volume;
            Assert.True(heard > background && heard < 4 * background, $"{sound} is heard at {heard / background:0.00} the music");
        }
    }

    /// <summary>The mix of the music near its loudest sample with the effects that start there, as the game plays them.</summary>
    public static TheoryData<double, bool> Mixes => new()
    {
        { -0.04, false }, { -0.01, false }, { 0, false }, { -0.04, true }, { -0.01, true }, { 0, true },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void The_music_and_a_burst_of_effects_never_pass_full_scale_and_an_everyday_burst_is_not_bent(
        double before, bool busy)
    {
        var device = new Recorder();
        using var world = new World(new WorldOptions { Strict = true, Audio = device, Seed = 1 });
        world.Assets.Add(GameConfig.Path, new GameConfig { birdMinTime = 100, birdMaxTime = 100 });
        world.Scenes.Active.Add(SoundManagerObject.Build());
        var manager = SoundManager.Instance!;
        var samples = SoundBank.Shared.Music.Samples.ToArray();
        var loudest = Array.IndexOf(samples, samples.MaxBy(MathF.Abs));
        manager.music!.Time = loudest / (double)MusicLoop.SampleRate + before;
        // Four workers dig at once, the most whose digs are heard, as a coin lands; a busy moment adds the giant's
        // smash and a button.
        for (var i = 0; i < 4; i++) manager.PlayNormalDigging();
        manager.PlayCoindSound();
        if (busy)
        {
            manager.PlayGiantDigging();
            manager.PlayButtonSound();
        }
        for (var frame = 0; frame < 40; frame++)
        {
            device.Play(1.0 / 60);
            world.Step(1.0 / 60);
        }

        Assert.InRange(device.Loudest, 0.2f, busy ? 0.999f : 0.75f);
    }

    /// <summary>How sharply the looped wave turns at a sample: its second difference across the seam too.</summary>
    static float Bend(float[] samples, int i)
    {
        var n = samples.Length;
        return Math.Abs(samples[(i + 1) % n] - 2 * samples[i] + samples[(i + n - 1) % n]);
    }

    /// <summary>
    /// The level of the loudest fiftieth of a second, heard as an ear hears it: the low notes, which the ear takes for
    /// softer, count for less.
    /// </summary>
    static float Loudness(float[] samples, int rate)
    {
        var weighed = Weigh(samples, rate);
        var window = Math.Min(rate / 20, weighed.Length);
        double sum = 0, loudest = 0;
        for (var i = 0; i < weighed.Length; i++)
        {
            sum += weighed[i] * weighed[i];
            if (i >= window) sum -= weighed[i - window] * weighed[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / window);
    }

    /// <summary>Two gentle high-passes at 200 Hz: a bass note at 100 Hz counts a fifth, one at 1 kHz nearly whole.</summary>
    static float[] Weigh(float[] samples, int rate)
    {
        var weighed = (float[])samples.Clone();
        var keep = 1 / (1 + 2 * MathF.PI * 200f / rate);
        for (var pass = 0; pass < 2; pass++)
        {
            float input = 0, output = 0;
            for (var i = 0; i < weighed.Length; i++)
            {
                var sample = weighed[i];
                output = keep * (output + sample - input);
                input = sample;
                weighed[i] = output;
            }
        }
        return weighed;
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(s => s * s));
}
