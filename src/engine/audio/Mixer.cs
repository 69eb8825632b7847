namespace Mirrowfen.Engine;

/// <summary>
/// Mixes the live audio sources into the world's sound device once a frame, keeping it a little ahead of what it
/// plays, under a master volume.
/// </summary>
public sealed class Mixer : IFrameSystem
{
    /// <summary>Below this level the sum passes untouched; above it, it bends smoothly towards full scale.</summary>
    const float Knee = 0.75f;

    /// <summary>
    /// Seconds over which the sum fades out when the world pauses, fades in when it resumes, and glides to a new master
    /// volume: a wave cut off or started mid-swing clicks.
    /// </summary>
    const double FadeSeconds = 0.01;

    readonly List<AudioSource> sources = [];
    float[] buffer = [];
    float master = 1f;
    float latency = 0.08f;
    double silentFrames;
    bool adopted;

    // The master volume at which the last frame sent was heard, none before the first; 0 once the pause faded out.
    float? heard;

    public FramePhase Phase => FramePhase.Late;

    /// <summary>The world's mixer, added the first time it is asked for.</summary>
    public static Mixer For(World world) => world.System<Mixer>() ?? world.AddSystem(new Mixer());

    /// <summary>From 0 to 1, over every source.</summary>
    public float MasterVolume
    {
        get => master;
        set => master = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Seconds of sound kept queued on the device, from 0.02 to 0.5: enough to ride out an uneven frame, little
    /// enough that a sound starts soon after it is asked for.
    /// </summary>
    public float Latency
    {
        get => latency;
        set => latency = Math.Clamp(value, 0.02f, 0.5f);
    }

    /// <summary>Sources enabled in the world.</summary>
    public int SourceCount => sources.Count;

    public void Tick(World world)
    {
        if (!adopted) Adopt(world);
        var device = world.Options.Audio;
        var rate = device.SampleRate;
        if (rate <= 0) return;
        if (device is SilentAudio)
        {
            if (!world.Paused) MoveOn(world.Time.UnscaledDelta, rate);
            return;
        }
        if (world.Paused)
        {
            FadeOut(world);
            return;
        }
        // Filled up to the target whatever the frame's length: a long frame is made up at once and never piles up.
        var target = (int)(latency * rate);
        var queued = device.QueuedFrames;
        // A frame longer than the latency let the device run dry: what follows fades in rather than starting mid-swing.
        if (queued == 0 && heard is > 0) heard = 0;
        var frames = Math.Min(target - queued, target);
        if (frames > 0) Send(device, frames, rate, master, Fade(rate));
    }

    /// <summary>
    /// Queues, once, a short tail that fades to silence after what is queued already, so that a pause does not cut the
    /// wave when the device runs dry; the first frame after it fades back in.
    /// </summary>
    internal void FadeOut(World world)
    {
        var device = world.Options.Audio;
        var rate = device.SampleRate;
        if (heard is not > 0 || rate <= 0 || device is SilentAudio) return;
        Send(device, Fade(rate), rate, 0f, Fade(rate));
    }

    static int Fade(int rate) => Math.Max(1, (int)(FadeSeconds * rate));

    // Mixes the frames, glides the master from where it was heard to its level, and queues them.
    void Send(IAudioOutput device, int frames, int rate, float level, int fade)
    {
        if (buffer.Length < 2 * frames) buffer = new float[2 * Math.Max(frames, (int)(0.5 * rate))];
        var mix = buffer.AsSpan(0, 2 * frames);
        mix.Clear();
        for (var i = 0; i < sources.Count; i++) sources[i].Mix(mix, frames, rate);
        var from = heard ?? level;
        for (var i = 0; i < frames; i++)
        {
            var gain = i < fade ? from + (level - from) * (i + 1) / fade : level;
            mix[2 * i] *= gain;
            mix[2 * i + 1] *= gain;
        }
        heard = frames < fade ? from + (level - from) * frames / fade : level;
        SoftClip(mix);
        device.Queue(mix);
    }

    internal void Add(AudioSource source)
    {
        if (source.Mixer == this) return;
        source.Mixer?.Remove(source);
        source.Mixer = this;
        sources.Add(source);
    }

    internal void Remove(AudioSource source)
    {
        if (source.Mixer != this) return;
        sources.Remove(source);
        source.Mixer = null;
    }

    // A silent device takes nothing, so the sources are moved on by real time instead, and nothing is mixed.
    void MoveOn(float seconds, int rate)
    {
        silentFrames += seconds * (double)rate;
        var frames = (int)silentFrames;
        silentFrames -= frames;
        if (frames == 0) return;
        for (var i = 0; i < sources.Count; i++) sources[i].Mix([], frames, rate);
    }

    // Sources enabled before this mixer replaced another one are taken over on its first frame.
    void Adopt(World world)
    {
        adopted = true;
        var live = new List<AudioSource>();
        world.Scenes.FindAll(live);
        foreach (var source in live)
        {
            if (source.IsActiveAndEnabled) Add(source);
        }
    }

    static void SoftClip(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i];
            var size = MathF.Abs(sample);
            if (size <= Knee) continue;
            samples[i] = float.IsNaN(sample)
                ? 0f
                : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((size - Knee) / (1f - Knee)), sample);
        }
    }
}
