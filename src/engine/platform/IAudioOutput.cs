namespace Mirrowfen.Engine;

/// <summary>The sound device: takes interleaved stereo float samples from the main thread.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>Frames (one sample per channel) queued and not yet played.</summary>
    int QueuedFrames { get; }

    void Queue(ReadOnlySpan<float> interleavedStereo);
}
