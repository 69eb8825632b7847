namespace Mirrowfen.Content;

/// <summary>
/// The music: thirty-two bars of a plucked pentatonic tune over a soft pad and a gentle bass, in four sections (the
/// theme, an answer to it, a higher and slower middle, the theme again turning back to its start), rendered into a
/// clip whose end runs on into its start.
/// </summary>
public static class MusicLoop
{
    /// <summary>Half the effects' rate: the soft music needs no more, and it renders in half the time.</summary>
    public const int SampleRate = 22050;

    /// <summary>The loudest sample of the loop, which leaves the mix room for the effects.</summary>
    public const float Peak = 0.5f;

    const int BarsPerSection = 8;
    const int EighthsPerBar = 8;

    /// <summary>Seconds of an eighth note at 96 beats a minute.</summary>
    const float Eighth = 0.3125f;

    const float Bar = Eighth * EighthsPerBar;

    /// <summary>The middle section, whose notes ring longer and whose bass only marks the bar.</summary>
    const int Middle = 2;

    static readonly int[] C = [48, 55, 64], Am = [45, 52, 60], F = [41, 48, 57], G = [43, 50, 59], Em = [40, 47, 55],
        Dm = [38, 45, 53];

    /// <summary>
    /// The chord of each bar, lowest note first, as semitones numbered from the C five octaves below middle C. The last
    /// bar rests on G, so that the loop leans into its first C.
    /// </summary>
    static readonly int[][] Chords =
    [
        C, Am, F, G, C, Am, F, G,
        C, Am, F, G, C, Am, Dm, G,
        F, G, Em, Am, F, G, C, G,
        C, Am, F, G, F, G, C, G,
    ];

    /// <summary>The tune in eighths, 0 for a rest: only C, D, E, G and A, so that no note rubs against another.</summary>
    static readonly int[] Tune =
    [
        72, 0, 76, 0, 79, 0, 76, 0, 81, 0, 79, 0, 76, 0, 72, 74,
        72, 0, 69, 0, 72, 0, 76, 0, 74, 0, 0, 79, 0, 76, 74, 0,
        72, 0, 76, 0, 79, 0, 84, 0, 81, 0, 79, 76, 0, 79, 81, 0,
        79, 0, 76, 0, 74, 0, 72, 0, 74, 0, 76, 0, 74, 0, 0, 0,

        72, 0, 76, 0, 79, 0, 81, 0, 79, 0, 76, 0, 72, 0, 69, 0,
        72, 0, 0, 74, 76, 0, 72, 0, 74, 0, 0, 0, 67, 0, 0, 0,
        76, 0, 79, 0, 81, 0, 79, 76, 72, 0, 76, 0, 74, 0, 72, 0,
        69, 0, 72, 0, 74, 0, 76, 0, 79, 0, 0, 0, 74, 0, 0, 0,

        81, 0, 0, 0, 79, 0, 0, 0, 79, 0, 0, 0, 74, 0, 76, 0,
        76, 0, 0, 0, 79, 0, 0, 0, 81, 0, 0, 0, 84, 0, 81, 0,
        81, 0, 0, 0, 79, 0, 76, 0, 74, 0, 0, 0, 79, 0, 0, 0,
        76, 0, 0, 0, 72, 0, 74, 0, 74, 0, 0, 0, 0, 0, 0, 0,

        72, 0, 76, 0, 79, 0, 76, 0, 81, 0, 79, 0, 76, 0, 72, 74,
        72, 0, 69, 0, 72, 0, 76, 0, 74, 0, 0, 79, 0, 76, 74, 0,
        72, 0, 69, 0, 72, 0, 74, 0, 74, 0, 76, 0, 79, 0, 74, 0,
        76, 0, 74, 0, 72, 0, 0, 0, 67, 0, 69, 0, 72, 0, 74, 0,
    ];

    static int Bars => Chords.Length;

    /// <summary>Seconds from the start of the loop to its end, which is its start again.</summary>
    public static double Length => Bars * (double)Bar;

    /// <summary>Renders the loop; a note still sounding at its end is carried round to the start: no click.</summary>
    public static AudioClip Render()
    {
        var loop = new float[(int)Math.Round(Length * SampleRate)];
        Fold(Pad().Render(SampleRate), loop);
        Fold(Bass().Render(SampleRate), loop);
        Fold(Melody().Render(SampleRate), loop);
        Normalise(loop);
        return new AudioClip("Music", loop, SampleRate);
    }

    /// <summary>
    /// A slow-swelling chord for each bar, fading into the next; outside the middle, a quiet arpeggio of the chord
    /// ripples under the second half of every other bar.
    /// </summary>
    public static SoundRecipe Pad()
    {
        var recipe = new SoundRecipe("Pad");
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * Bar;
            var chord = Chords[bar];
            foreach (var note in chord)
            {
                recipe.Layer(Wave.Triangle, Hertz(note)).At(start).Envelope(0.7f, 0.5f, 0.75f, 1.2f, Bar - 1.2f)
                    .Volume(0.09f).LowPass(1000);
            }
            if (bar / BarsPerSection == Middle || bar % 2 == 0) continue;
            for (var i = 0; i < 4; i++)
            {
                var note = chord[i % 3] + 24;
                recipe.Layer(Wave.Sine, Hertz(note)).At(start + Bar / 2 + i * Eighth).Envelope(0.01f, 0.5f).Volume(0.03f);
            }
        }
        return recipe;
    }

    /// <summary>A soft bass on the first and third beats; in the middle only on the first, and longer.</summary>
    public static SoundRecipe Bass()
    {
        var recipe = new SoundRecipe("Bass");
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * Bar;
            var root = Hertz(Chords[bar][0]);
            if (bar / BarsPerSection == Middle)
            {
                recipe.Layer(Wave.Sine, root).At(start).Envelope(0.02f, 1.6f).Volume(0.16f);
                continue;
            }
            recipe.Layer(Wave.Sine, root).At(start).Envelope(0.01f, 0.9f).Volume(0.16f);
            recipe.Layer(Wave.Sine, root).At(start + Bar / 2).Envelope(0.01f, 0.7f).Volume(0.1f);
        }
        return recipe;
    }

    /// <summary>The tune, plucked, with a dotted-eighth echo; the middle's longer notes ring longer.</summary>
    public static SoundRecipe Melody()
    {
        var recipe = new SoundRecipe("Tune");
        for (var i = 0; i < Tune.Length; i++)
        {
            if (Tune[i] == 0) continue;
            var hertz = Hertz(Tune[i]);
            var start = i * Eighth;
            var ring = i / (EighthsPerBar * BarsPerSection) == Middle ? 1.3f : 0.8f;
            recipe.Layer(Wave.Triangle, hertz).At(start).Envelope(0.005f, ring).Volume(0.15f).LowPass(2400);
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
