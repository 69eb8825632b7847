namespace Mirrowfen.Engine.Tests.Audio;

/// <summary>A strict world whose sound goes to a recording device at a slow rate, so that samples can be counted.</summary>
sealed class AudioWorld : IDisposable
{
    /// <summary>Frames that the mixer keeps queued at the default latency.</summary>
    public const int Target = 80;

    public const int Rate = 1000;

    public AudioWorld() => World = new World(new WorldOptions { Strict = true, Audio = Device });

    public World World { get; }

    public RecordingDevice Device { get; } = new(Rate);

    public Mixer Mixer => Mixer.For(World);

    public AudioSource Add(AudioSource source)
    {
        World.Scenes.Active.Add(new SceneObject("speaker").With(source));
        return source;
    }

    /// <summary>A frame of the loop: the device plays for its length, then the world steps.</summary>
    public void Frame(double seconds = 1.0 / 60)
    {
        Device.Play(seconds);
        World.Step(seconds);
    }

    public static AudioClip Clip(params float[] samples) => new("clip", samples, Rate);

    /// <summary>A clip of frames holding one level.</summary>
    public static AudioClip Flat(int frames, float level) => Clip([.. Enumerable.Repeat(level, frames)]);

    public void Dispose() => World.Dispose();
}
