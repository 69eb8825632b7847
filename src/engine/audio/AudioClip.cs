namespace Mirrowfen.Engine;

/// <summary>A sound held in memory: mono or interleaved stereo float samples at a sample rate.</summary>
public sealed class AudioClip
{
    readonly float[] samples;

    /// <summary>Takes the samples as they are; stereo samples alternate left and right.</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A sample rate is positive.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("A stereo clip holds a left and a right sample for every frame.", nameof(samples));
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Frames, one sample per channel.</summary>
    public int Frames => samples.Length / Channels;

    /// <summary>Seconds at the clip's own rate.</summary>
    public double Length => (double)Frames / SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    public override string ToString() => Name;
}
