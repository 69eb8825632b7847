namespace Mirrowfen.Engine;

/// <summary>
/// Describes a short sound as layers of oscillators under envelopes, and renders it to a clip, the same samples
/// every time. Each call after <see cref="Layer"/> shapes that layer; <see cref="Delay"/> echoes the whole sound.
/// </summary>
public sealed class SoundRecipe(string name)
{
    /// <summary>An echo is cut off once it has faded below this fraction of the sound.</summary>
    const double Silence = 0.001;

    readonly List<SoundLayer> layers = [];
    double delay;
    double feedback;
    uint seed = 1;

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    /// <summary>Seconds from the first layer's start to the end of the last echo.</summary>
    public double Length => (layers.Count == 0 ? 0 : layers.Max(l => l.End)) + Tail;

    double Tail => delay > 0 ? delay * Echoes : 0;

    int Echoes => Math.Max(1, (int)Math.Ceiling(Math.Log(Silence) / Math.Log(feedback)));

    /// <summary>Starts a layer: an oscillator at a frequency in hertz.</summary>
    public SoundRecipe Layer(Wave wave, float hertz)
    {
        if (!(hertz > 0)) throw new ArgumentOutOfRangeException(nameof(hertz), "A frequency is positive.");
        layers.Add(new SoundLayer(wave, hertz));
        return this;
    }

    /// <summary>Glides the layer's pitch to this frequency over its length.</summary>
    public SoundRecipe Sweep(float toHertz)
    {
        if (!(toHertz > 0)) throw new ArgumentOutOfRangeException(nameof(toHertz), "A frequency is positive.");
        Current.To = toHertz;
        return this;
    }

    /// <summary>
    /// Shapes the layer's loudness in seconds: it rises over the attack, falls over the decay to the sustain level,
    /// stays there for the hold and fades out over the release. Without a sustain the sound ends with its decay.
    /// </summary>
    public SoundRecipe Envelope(float attack, float decay, float sustain = 0f, float release = 0.05f, float hold = 0f)
    {
        var layer = Current;
        layer.Attack = NotNegative(attack, nameof(attack));
        layer.Decay = NotNegative(decay, nameof(decay));
        layer.Sustain = Math.Clamp(sustain, 0f, 1f);
        layer.Release = NotNegative(release, nameof(release));
        layer.Hold = NotNegative(hold, nameof(hold));
        return this;
    }

    /// <summary>The layer's peak level, 0.5 until set.</summary>
    public SoundRecipe Volume(float level)
    {
        Current.Gain = Math.Clamp(level, 0f, 1f);
        return this;
    }

    /// <summary>Starts the layer this many seconds into the sound.</summary>
    public SoundRecipe At(float seconds)
    {
        Current.Start = NotNegative(seconds, nameof(seconds));
        return this;
    }

    /// <summary>Softens the layer above a cutoff frequency in hertz.</summary>
    public SoundRecipe LowPass(float hertz)
    {
        if (!(hertz > 0)) throw new ArgumentOutOfRangeException(nameof(hertz), "A cutoff is positive.");
        Current.Cutoff = hertz;
        return this;
    }

    /// <summary>Echoes the whole sound every so many seconds, each echo at feedback times the one before.</summary>
    public SoundRecipe Delay(float seconds, float feedback)
    {
        if (!(seconds > 0)) throw new ArgumentOutOfRangeException(nameof(seconds), "A delay is positive.");
        if (!(feedback is > 0 and < 1)) throw new ArgumentOutOfRangeException(nameof(feedback), "Feedback lies between 0 and 1.");
        delay = seconds;
        this.feedback = feedback;
        return this;
    }

    /// <summary>Seeds the noise layers, so that two recipes alike but for their seed sound different.</summary>
    public SoundRecipe Seed(int value)
    {
        seed = (uint)value;
        return this;
    }

    /// <summary>Renders a mono clip at the sample rate.</summary>
    public AudioClip Render(int sampleRate = 44100)
    {
        if (layers.Count == 0) throw new InvalidOperationException($"The sound {Name} has no layer.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A sample rate is positive.");
        var samples = new float[(int)Math.Round(Length * sampleRate)];
        // A tune repeats its notes: each sound is rendered once and laid in at every start it has.
        var rendered = new List<(SoundLayer Layer, uint Seed, float[] Samples)>();
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var seed = LayerSeed(i);
            var shape = rendered.Find(r => r.Layer.SoundsLike(layer, r.Seed, seed)).Samples;
            if (shape is null)
            {
                shape = layer.Render(sampleRate, seed);
                rendered.Add((layer, seed, shape));
            }
            layer.AddInto(samples, shape, sampleRate);
        }
        if (delay > 0) Echo(samples, (int)Math.Round(delay * sampleRate));
        return new AudioClip(Name, samples, sampleRate);
    }

    void Echo(float[] samples, int offset)
    {
        if (offset == 0) return;
        var gain = (float)feedback;
        for (var i = offset; i < samples.Length; i++) samples[i] += samples[i - offset] * gain;
    }

    // Spreads the seed so that neighbouring seeds, and the layers of one recipe, draw unrelated noise.
    uint LayerSeed(int layer)
    {
        var state = seed ^ (uint)(layer + 1) * 0x9E3779B9u;
        state = (state ^ state >> 16) * 0x85EBCA6Bu;
        state = (state ^ state >> 13) * 0xC2B2AE35u;
        state ^= state >> 16;
        return state == 0 ? 1 : state;
    }

    SoundLayer Current => layers.Count > 0
        ? layers[^1]
        : throw new InvalidOperationException($"The sound {Name} has no layer yet: start one with {nameof(Layer)}.");

    static double NotNegative(float value, string name) =>
        value >= 0 ? value : throw new ArgumentOutOfRangeException(name, "A time is never negative.");
}
