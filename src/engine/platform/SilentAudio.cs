namespace Mirrowfen.Engine;

/// <summary>A sound device that plays nothing and is never behind: for headless runs and machines without sound.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public int SampleRate => 44100;

    public int QueuedFrames => 0;

    public void Queue(ReadOnlySpan<float> interleavedStereo) { }
}
