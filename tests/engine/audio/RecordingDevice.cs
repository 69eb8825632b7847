namespace Mirrowfen.Engine.Tests.Audio;

/// <summary>A sound device that keeps everything it is given and plays it only when told to.</summary>
sealed class RecordingDevice(int sampleRate) : IAudioOutput
{
    // Room enough that keeping the samples allocates nothing while a test counts the mixer's allocations.
    readonly List<float> received = new(1 << 16);

    public int SampleRate => sampleRate;

    public int QueuedFrames { get; private set; }

    /// <summary>Frames received since the start.</summary>
    public int Frames => received.Count / 2;

    public void Queue(ReadOnlySpan<float> interleavedStereo)
    {
        Assert.True(interleavedStereo.Length % 2 == 0, "Stereo comes in pairs.");
        received.AddRange(interleavedStereo);
        QueuedFrames += interleavedStereo.Length / 2;
    }

    /// <summary>Plays what a device plays in so many seconds, or what it has if that is less.</summary>
    public void Play(double seconds) => QueuedFrames = Math.Max(0, QueuedFrames - (int)Math.Round(seconds * sampleRate));

    public float Left(int frame) => received[2 * frame];

    public float Right(int frame) => received[2 * frame + 1];

    /// <summary>The left channel of the frames from one frame onwards.</summary>
    public float[] LeftFrom(int first, int count) => [.. Enumerable.Range(first, count).Select(Left)];
}
