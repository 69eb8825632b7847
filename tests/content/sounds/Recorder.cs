namespace Mirrowfen.Content.Tests.Sounds;

/// <summary>A sound device at the effects' rate that keeps the loudest sample of each channel it was given.</summary>
sealed class Recorder : IAudioOutput
{
    public int SampleRate => 44100;

    public int QueuedFrames { get; private set; }

    public float Loudest { get; private set; }

    public void Queue(ReadOnlySpan<float> interleavedStereo)
    {
        foreach (var sample in interleavedStereo) Loudest = MathF.Max(Loudest, MathF.Abs(sample));
        QueuedFrames += interleavedStereo.Length / 2;
    }

    /// <summary>Plays what a device plays in so many seconds.</summary>
    public void Play(double seconds) => QueuedFrames = Math.Max(0, QueuedFrames - (int)Math.Round(seconds * SampleRate));
}
