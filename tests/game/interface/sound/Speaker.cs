namespace Mirrowfen.Game.Tests.Interface.Sound;

/// <summary>A sound device that keeps the left channel of everything it is given and plays it when told to.</summary>
sealed class Speaker(int sampleRate) : IAudioOutput
{
    readonly List<float> heard = [];

    public int SampleRate => sampleRate;

    public int QueuedFrames { get; private set; }

    public int Frames => heard.Count;

    public IReadOnlyList<float> Heard => heard;

    public void Queue(ReadOnlySpan<float> interleavedStereo)
    {
        for (var i = 0; i < interleavedStereo.Length; i += 2) heard.Add(interleavedStereo[i]);
        QueuedFrames += interleavedStereo.Length / 2;
    }

    public void Play(double seconds) => QueuedFrames = Math.Max(0, QueuedFrames - (int)Math.Round(seconds * sampleRate));
}
