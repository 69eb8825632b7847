using System.Diagnostics;
using System.Globalization;
using System.Text;
using Mirrowfen.Content;

namespace Mirrowfen.Desktop;

/// <summary>
/// The frame times that --frame-stats asks for: how long each frame of the game scene takes to step, draw and show,
/// the time from process start to its first frame, and the frames of an empty scene played in the same window before
/// the game quits, as the measure of what the window alone costs.
/// </summary>
public sealed class FrameStats(string file)
{
    public const string EmptyScene = "Empty";

    /// <summary>Long enough for a steady median on a busy machine, short enough to keep a quit quick.</summary>
    static readonly TimeSpan EmptyPlay = TimeSpan.FromSeconds(2);

    readonly List<double> game = new(1 << 16);
    readonly List<double> empty = new(1 << 14);
    readonly Stopwatch emptyPlayed = new();
    double firstFrameMilliseconds = double.NaN;
    bool emptyLoaded;

    /// <summary>Notes a frame that has been shown, with the time from the start of its step.</summary>
    public void Shown(World world, TimeSpan took)
    {
        var scene = world.Scenes.Active.Name;
        if (scene == GameScene.Name)
        {
            if (game.Count == 0) NoteFirstFrame();
            game.Add(took.TotalMilliseconds);
        }
        else if (scene == EmptyScene && emptyLoaded)
        {
            emptyPlayed.Start();
            empty.Add(took.TotalMilliseconds);
        }
    }

    /// <summary>True while a quit has to wait for the empty scene's frames; the first call loads that scene.</summary>
    public bool HoldsQuit(World world)
    {
        if (!emptyLoaded)
        {
            emptyLoaded = true;
            world.Scenes.Register(EmptyScene, scene => scene.Add(new SceneObject("Main Camera").With(new Camera())));
            world.Scenes.Load(EmptyScene);
        }
        return emptyPlayed.Elapsed < EmptyPlay;
    }

    /// <summary>Writes every frame noted, one "kind milliseconds" line each, after the first-frame line.</summary>
    public void Write()
    {
        var text = new StringBuilder(FirstLine());
        foreach (var ms in game) text.Append(CultureInfo.InvariantCulture, $"game {ms:0.###}\n");
        foreach (var ms in empty) text.Append(CultureInfo.InvariantCulture, $"empty {ms:0.###}\n");
        File.WriteAllText(file, text.ToString());
    }

    // Written at once, so that whoever measures knows when the game is on screen.
    void NoteFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        firstFrameMilliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;
        File.WriteAllText(file, FirstLine());
    }

    string FirstLine() => string.Create(CultureInfo.InvariantCulture, $"first-frame-ms {firstFrameMilliseconds:0.#}\n");
}
