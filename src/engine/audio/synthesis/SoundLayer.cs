namespace Mirrowfen.Engine;

/// <summary>One voice of a sound recipe: an oscillator under an envelope, gliding in pitch, perhaps filtered.</summary>
sealed class SoundLayer(Wave wave, double frequency)
{
    public Wave Wave { get; } = wave;
    public double From { get; } = frequency;
    public double To { get; set; } = frequency;
    public double Attack { get; set; } = 0.005;
    public double Decay { get; set; } = 0.15;
    public double Sustain { get; set; }
    public double Hold { get; set; }
    public double Release { get; set; } = 0.05;
    public double Gain { get; set; } = 0.5;
    public double Start { get; set; }
    public double Cutoff { get; set; }

    /// <summary>Seconds from the layer's start to its silence; with no sustain the note ends with its decay.</summary>
    public double Length => Attack + Decay + (Sustain > 0 ? Hold + Release : 0);

    public double End => Start + Length;

    /// <summary>Adds samples rendered for this layer to the output at the layer's start, as far as the output reaches.</summary>
    public void AddInto(float[] output, float[] rendered, int rate)
    {
        var first = (int)Math.Round(Start * rate);
        var count = Math.Min(rendered.Length, output.Length - first);
        for (var i = 0; i < count; i++) output[first + i] += rendered[i];
    }

    /// <summary>
    /// Whether the other layer renders the same samples as this one, its start aside: alike in everything that shapes
    /// the sound, and for noise drawn from the same seed.
    /// </summary>
    public bool SoundsLike(SoundLayer other, uint seed, uint otherSeed) =>
        (Wave, From, To, Attack, Decay, Sustain, Hold, Release, Gain, Cutoff)
        == (other.Wave, other.From, other.To, other.Attack, other.Decay, other.Sustain, other.Hold, other.Release,
            other.Gain, other.Cutoff)
        && (Wave != Wave.Noise || seed == otherSeed);

    /// <summary>The layer's samples from its own start to its silence; the seed, never 0, starts its noise.</summary>
    public float[] Render(int rate, uint seed)
    {
        var output = new float[(int)Math.Round(Length * rate)];
        var count = output.Length;
        var glide = Math.Pow(To / From, 1.0 / Math.Max(count, 1));
        var smoothing = Cutoff > 0 ? 1 - Math.Exp(-2 * Math.PI * Cutoff / rate) : 1;
        var noise = seed;
        var held = 0.0;
        var frequency = From;
        var phase = 0.0;
        var filtered = 0.0;
        for (var i = 0; i < count; i++)
        {
            var step = Math.Min(frequency / rate, 0.5);
            double value;
            switch (Wave)
            {
                case Wave.Sine: value = Math.Sin(2 * Math.PI * phase); break;
                case Wave.Triangle: value = Triangle(phase); break;
                case Wave.Square: value = (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step); break;
                case Wave.Saw: value = 2 * phase - 1 - Blep(phase, step); break;
                default:
                    if (i == 0) held = Draw(ref noise);
                    value = held;
                    break;
            }
            filtered += smoothing * (value - filtered);
            output[i] = (float)(filtered * Gain * Level((double)i / rate));
            phase += step;
            if (phase >= 1)
            {
                phase -= 1;
                if (Wave == Wave.Noise) held = Draw(ref noise);
            }
            frequency *= glide;
        }
        return output;
    }

    double Level(double t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay) return 1 - (1 - Sustain) * t / Decay;
        t -= Decay;
        if (t < Hold) return Sustain;
        t -= Hold;
        return t < Release ? Sustain * (1 - t / Release) : 0;
    }

    // Rises from 0 to 1 over the first quarter, falls to -1 by the third and comes back to 0; written without a
    // remainder, which costs more than the rest of the sample together.
    static double Triangle(double phase) => phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4;

    // Rounds off the jump of a square or saw wave across one step, which keeps it from ringing at high pitches.
    static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    static double Draw(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 2147483648.0 - 1;
    }
}
