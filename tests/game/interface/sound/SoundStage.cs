namespace Mirrowfen.Game.Tests.Interface.Sound;

/// <summary>
/// A strict world that plays into a speaker at a rate of exactly 20 samples a frame, with a game configuration of
/// chosen bird waits; each clip of a sound manager made here holds a level of its own.
/// </summary>
sealed class SoundStage : IDisposable
{
    public const int Rate = 1200;
    public const double FrameSeconds = 1.0 / 60;
    public const int SamplesPerFrame = 20;

    readonly List<LogEntry> lines = [];

    public SoundStage(int seed = 1, float birdMinTime = 2, float birdMaxTime = 15)
    {
        World = new World(new WorldOptions { Seed = seed, Strict = true, Audio = Speaker });
        World.Assets.Add(GameConfig.Path, new GameConfig { birdMinTime = birdMinTime, birdMaxTime = birdMaxTime });
        Log.Written += lines.Add;
    }

    public World World { get; }

    public Speaker Speaker { get; } = new(Rate);

    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>A clip of five samples at one level, so that what is heard tells which clip played and how often.</summary>
    public static AudioClip Flat(string name, float level) => new(name, [level, level, level, level, level], Rate);

    /// <summary>A manager whose thirteen clips are at levels 0.01 to 0.13 in the order of its fields, or missing.</summary>
    public static SoundManager Manager(AudioClip?[]? birds = null, AudioClip? music = null, bool clips = true)
    {
        AudioClip? Clip(int order) => clips ? Flat($"clip {order}", order / 100f) : null;
        return new SoundManager
        {
            music = new AudioSource { Clip = music, Loop = true, PlayOnEnable = true },
            sfx = new AudioSource(),
            birdSfx = new AudioSource(),
            digging = Clip(1),
            giantDigging = Clip(2),
            upgrade_button = Clip(3),
            button = Clip(4),
            popup = Clip(5),
            diggingSuccess = Clip(6),
            collectCoin = Clip(7),
            collectGem = Clip(8),
            spin = Clip(9),
            powerupSuccess = Clip(10),
            tap = Clip(11),
            spinFinish = Clip(12),
            ornamentSuccess = Clip(13),
            birds = birds ?? [],
        };
    }

    /// <summary>The manager on an object of its own, its channels on children, as the game's scenes hold it.</summary>
    public static SceneObject Holder(SoundManager manager) =>
        new SceneObject("SoundManager").With(manager).Children(
            new SceneObject("Music").With(manager.music!),
            new SceneObject("Effects").With(manager.sfx!),
            new SceneObject("Birds").With(manager.birdSfx!));

    public SoundManager Place(SoundManager manager)
    {
        World.Scenes.Active.Add(Holder(manager));
        Frame();
        return manager;
    }

    /// <summary>A frame of the loop: the speaker plays for its length, then the world steps.</summary>
    public void Frame()
    {
        Speaker.Play(FrameSeconds);
        World.Step(FrameSeconds);
    }

    /// <summary>What the speaker is given in the frame after the action.</summary>
    public float[] Listen(Action action)
    {
        var first = Speaker.Frames;
        action();
        Frame();
        return [.. Speaker.Heard.Skip(first)];
    }

    public void Dispose()
    {
        Log.Written -= lines.Add;
        World.Dispose();
    }
}
