/*
 * Renders short sound recipes and checks the samples they produce against figures worked out by
 * hand. A recipe is a chain of calls: Layer starts a voice, the shaping calls after it act on that
 * voice, and Render turns the whole into a mono clip. Crossings, Peak and Energy reduce a clip to
 * one number each, standing for pitch, loudness and brightness. Frame counts use Rate, so renders
 * that pass no rate have to come out at 44100 as well.
 */
namespace Mirrowfen.Engine.Tests.Audio.Synthesis;

public sealed class SoundRecipeTests
{
    const int Rate = 44100;

    static SoundRecipe Chime(int seed) => new SoundRecipe("chime")
        .Layer(Wave.Triangle, 880).Sweep(660).Envelope(0.004f, 0.2f).Volume(0.4f)
        .Layer(Wave.Noise, 6000).Envelope(0.001f, 0.03f).Volume(0.2f).LowPass(2500)
        .Layer(Wave.Square, 1320).Envelope(0.01f, 0.05f, 0.3f, 0.08f, 0.05f).Volume(0.1f).At(0.03f)
        .Layer(Wave.Saw, 220).Envelope(0.01f, 0.1f).Volume(0.1f).LowPass(900)
        .Delay(0.09f, 0.3f)
        .Seed(seed);

    [Fact]
    public void A_recipe_renders_the_same_samples_every_time_and_its_seed_changes_only_the_noise()
    {
        var first = Chime(7).Render();
        Assert.Equal("chime", first.Name);
        Assert.Equal(first.Samples.ToArray(), Chime(7).Render().Samples.ToArray());
        // One recipe rendered twice must match itself too, so Render may not use up the noise or
        // leave anything behind in the recipe.
        var recipe = Chime(7);
        Assert.Equal(recipe.Render().Samples.ToArray(), recipe.Render().Samples.ToArray());
        Assert.NotEqual(first.Samples.ToArray(), Chime(8).Render().Samples.ToArray());
        // A sine holds no noise, so two different seeds must still give identical samples.
        Assert.Equal(new SoundRecipe("a").Layer(Wave.Sine, 440).Seed(1).Render().Samples.ToArray(),
            new SoundRecipe("a").Layer(Wave.Sine, 440).Seed(2).Render().Samples.ToArray());
    }

    [Theory]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Noise)]
    public void A_note_played_twice_sounds_at_each_start_as_it_would_alone_and_two_noises_alike_still_differ(Wave wave)
    {
        static SoundRecipe Note(SoundRecipe recipe, Wave wave, float start) =>
            recipe.Layer(wave, 660).Sweep(500).At(start).Envelope(0.004f, 0.1f).Volume(0.3f).LowPass(3000);
        // Each note lasts 0.104 s and the second starts at 0.05 s, so the two overlap and the mix
        // is tested as well as the start.
        var twice = Note(Note(new SoundRecipe("twice"), wave, 0), wave, 0.05f).Render().Samples.ToArray();
        var alone = Note(new SoundRecipe("alone"), wave, 0).Render().Samples.ToArray();
        var offset = (int)Math.Round(0.05 * Rate);

        Assert.Equal(alone.Length + offset, twice.Length);
        // This is exact even for noise, although the recipes have different names, so the name
        // must not influence the noise.
        Assert.Equal(alone[..offset], twice[..offset]);
        // Past the second start the second note sounds over the first: the same note again for a tone, fresh noise else.
        var second = twice[offset..].Select((s, i) => s - (i + offset < alone.Length ? alone[i + offset] : 0)).ToArray();
        // Subtracting the first note leaves float rounding behind, so the comparison needs a
        // tolerance.
        if (wave == Wave.Noise) Assert.NotEqual(alone, second, new Near());
        else Assert.Equal(alone, second, new Near());
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Saw)]
    public void Each_wave_crosses_zero_twice_a_cycle_and_stays_within_its_volume(Wave wave)
    {
        // Attack, decay, hold and release add up to 0.01 + 0.01 + 1 + 0.01 = 1.03 s; the third
        // argument is the sustain level, not a time.
        var clip = new SoundRecipe("tone").Layer(wave, 100).Envelope(0.01f, 0.01f, 1f, 0.01f, hold: 1f).Volume(0.5f).Render(Rate);
        Assert.Equal((int)Math.Ceiling(1.03 * Rate), clip.Frames);
        // The slice runs from 0.1 s to 0.9 s, clear of attack and release. At 100 Hz that is 80
        // cycles or 160 crossings, with two to spare for where the slice cuts the wave.
        Assert.InRange(Crossings(clip.Samples[(Rate / 10)..(Rate * 9 / 10)]), 158, 162);
        Assert.InRange(Peak(clip.Samples), 0.45f, 0.55f);
    }

    [Fact]
    public void An_envelope_rises_from_silence_to_the_volume_and_decays_to_silence()
    {
        // A square keeps a constant magnitude between its jumps, so the absolute samples trace the
        // envelope. At 25 Hz the jumps are 20 ms apart, and the samples probed at 10 ms and 65 ms
        // lie well between them.
        var clip = new SoundRecipe("pluck").Layer(Wave.Square, 25).Envelope(0.01f, 0.1f).Volume(0.5f).Render(Rate);
        Assert.Equal((int)Math.Ceiling(0.11 * Rate), clip.Frames);
        Assert.Equal(0f, clip.Samples[0]);
        Assert.InRange(Math.Abs(clip.Samples[Rate / 100]), 0.48f, 0.5f);
        // At 0.065 s the decay is 0.055 s into its 0.1 s, which leaves 0.5 * 0.45 = 0.225 on a
        // straight line.
        Assert.InRange(Math.Abs(clip.Samples[(int)(0.065 * Rate)]), 0.22f, 0.23f);
        Assert.InRange(Math.Abs(clip.Samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void A_sweep_glides_the_pitch_from_its_start_to_its_end()
    {
        var clip = new SoundRecipe("rise").Layer(Wave.Sine, 200).Sweep(800).Envelope(0.01f, 0.01f, 1f, 0.01f, hold: 0.97f)
            .Render(Rate);
        // A steady 200 Hz would cross 40 times in this tenth of a second, and a straight glide,
        // averaging 230 Hz, 46 times.
        Assert.InRange(Crossings(clip.Samples[..(Rate / 10)]), 40, 46);
        Assert.InRange(Crossings(clip.Samples[(Rate * 9 / 10)..]), 147, 165);
    }

    [Fact]
    public void A_low_pass_softens_a_bright_tone()
    {
        SoundRecipe Buzz() => new SoundRecipe("buzz").Layer(Wave.Saw, 3000).Envelope(0.01f, 0.2f).Volume(0.5f);
        // The clips have equal envelopes and so equal lengths, which lets their summed energies be
        // compared directly. The tone lies at ten times the cutoff.
        Assert.True(Energy(Buzz().LowPass(300).Render(Rate).Samples) < Energy(Buzz().Render(Rate).Samples) / 20);
    }

    [Fact]
    public void A_delay_repeats_the_sound_fainter_each_time_until_it_fades_out()
    {
        var dry = new SoundRecipe("tick").Layer(Wave.Sine, 1000).Envelope(0.001f, 0.02f).Render(Rate);
        var wet = new SoundRecipe("tick").Layer(Wave.Sine, 1000).Envelope(0.001f, 0.02f).Delay(0.1f, 0.5f).Render(Rate);
        // The echo comes after 4410 frames and the dry tick lasts about 927, so repeats never
        // overlap and each can be compared alone.
        var offset = Rate / 10;
        Assert.Equal(dry.Samples.ToArray(), wet.Samples[..dry.Frames].ToArray());
        for (var i = 0; i < dry.Frames; i++)
        {
            // Halving a float loses nothing here, so the first echo must match exactly; the second
            // is allowed rounding.
            Assert.Equal(0.5f * wet.Samples[i], wet.Samples[offset + i]);
            Assert.Equal(0.25f * wet.Samples[i], wet.Samples[2 * offset + i], 6);
        }
        // Ten repeats follow the 0.021 s tick, the last at 0.5^10, about a thousandth of the
        // sound.
        Assert.Equal(0.021 + 10 * 0.1, wet.Length, 3);
    }

    [Fact]
    public void A_recipe_is_shaped_only_after_it_has_a_layer_and_renders_only_with_one()
    {
        Assert.Throws<InvalidOperationException>(() => new SoundRecipe("none").Volume(0.5f));
        Assert.Throws<InvalidOperationException>(() => new SoundRecipe("none").Render());
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundRecipe("bad").Layer(Wave.Sine, 0));
        // With a feedback of 1 the echoes would never fade, so the clip would have no end.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundRecipe("bad").Layer(Wave.Sine, 440).Delay(0.1f, 1f));
    }

    /// <summary>
    /// Zero counts as positive, so -1, 0, 1 is one crossing and 1, 0, 1 is none.
    /// </summary>
    static int Crossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 != samples[i] < 0) count++;
        }
        return count;
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * (double)sample;
        return sum;
    }
}
