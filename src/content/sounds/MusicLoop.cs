namespace Mirrowfen.Content;

/// <summary>
/// The music: eight bars of a plucked pentatonic tune over a soft pad and a gentle bass, rendered into a clip whose
/// end runs on into its start.
/// </summary>
public static class MusicLoop
{
    /// <summary>Half the effects' rate: the soft music needs no more, and it renders in half the time.</summary>
    public const int SampleRate = 22050;

    /// <summary>The loudest sample of the loop, which leaves the mix room for the effects.</summary>
    public const float Peak = 0.5f;

    const int Bars = 8;
    const int EighthsPerBar = 8;

    /// <summary>Seconds of an eighth note at 96 beats a minute.</summary>
    const float Eighth = 0.3125f;

    const float Bar = Eighth * EighthsPerBar;

    /// <summary>The chord of each bar, lowest note first, as semitones numbered from the C five octaves below middle C.</summary>
    static readonly int[][] Chords =
    [
        [48, 55, 64], [45, 52, 60], [41, 48, 57], [43, 50, 59],
        [48, 55, 64], [45, 52, 60], [41, 48, 57], [43, 50, 59],
    ];

    /// <summary>The tune in eighths, 0 for a rest: only C, D, E, G and A, so that no note rubs against another.</summary>
    static readonly int[] Tune =
    [
        72, 0, 76, 0, 79, 0, 76, 0,
        81, 0, 79, 0, 76, 0, 72, 74,
        72, 0, 69, 0, 72, 0, 76, 0,
        74, 0, 0, 79, 0, 76, 74, 0,
        72, 0, 76, 0, 79, 0, 84, 0,
        81, 0, 79, 76, 0, 79, 81, 0,
        79, 0, 76, 0, 74, 0, 72, 0,
        74, 0, 76, 0, 74, 0, 0, 0,
    ];

    /// <summary>Seconds from the start of the loop to its end, which is its start again.</summary>
    public static double Length => Bars * (double)Bar;

    /// <summary>Renders the loop; a note still sounding at its end is carried round to the start: no click.</summary>
    public static AudioClip Render()
    {
        var loop = new float[(int)Math.Round(Length * SampleRate)];
        Fold(Accompaniment().Render(SampleRate), loop);
        Fold(Melody().Render(SampleRate), loop);
        Normalise(loop);
        return new AudioClip("Music", loop, SampleRate);
    }

    /// <summary>A slow-swelling chord for each bar, fading into the next, and a soft bass on the first and third beats.</summary>
    public static SoundRecipe Accompaniment()
    {
        var recipe = new SoundRecipe("Pad");
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * Bar;
            foreach (var note in Chords[bar])
            {
                recipe.Layer(Wave.Triangle, Hertz(note)).At(start).Envelope(0.7f, 0.5f, 0.75f, 1.2f, Bar - 1.2f)
                    .Volume(0.09f).LowPass(1000);
            }
            var root = Hertz(Chords[bar][0]);
            recipe.Layer(Wave.Sine, root).At(start).Envelope(0.01f, 0.9f).Volume(0.16f);
            recipe.Layer(Wave.Sine, root).At(start + Bar / 2).Envelope(0.01f, 0.7f).Volume(0.1f);
        }
        return recipe;
    }

    /// <summary>The tune, plucked, with a dotted-eighth echo.</summary>
    public static SoundRecipe Melody()
    {
        var recipe = new SoundRecipe("Tune");
        for (var i = 0; i < Tune.Length; i++)
        {
            if (Tune[i] == 0) continue;
            var hertz = Hertz(Tune[i]);
            var start = i * Eighth;
            recipe.Layer(Wave.Triangle, hertz).At(start).Envelope(0.005f, 0.8f).Volume(0.15f).LowPass(2400);
            recipe.Layer(Wave.Sine, 2 * hertz).At(start).Envelope(0.003f, 0.3f).Volume(0.025f);
        }
        return recipe.Delay(1.5f * Eighth, 0.28f);
    }

    static float Hertz(int note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    static void Fold(AudioClip rendered, float[] loop)
    {
        var samples = rendered.Samples;
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
    }

    static void Normalise(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0) return;
        var gain = Peak / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
