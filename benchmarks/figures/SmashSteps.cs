using System.Diagnostics;
using Mirrowfen.Benchmarks.Game;
using Mirrowfen.Game;
using Mirrowfen.TestSupport;
using Vantric;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>
/// The longest headless step of the busiest game while a giant smashes, in milliseconds: from the video's reward to
/// a second after the giant's leaving, once for a smash of its usual size and once, in a game of its own, for one that
/// takes every block left and so finishes the location, which saves the game.
/// </summary>
public sealed class SmashSteps : Figure
{
    const double WarmUpSeconds = 10;

    /// <summary>Longer than the longest wait for a giant's walk to its place, or for its jump and smash.</summary>
    const double LongestWaitSeconds = 150;

    /// <summary>The giant comes from this level on.</summary>
    const int GiantLevel = 3;

    public override string Name => "smash-step-ms";

    public override double? Budget => 8;

    /// <summary>What follows the smash in the step after it, such as the save of a finished location, is timed too.</summary>
    const double AfterSeconds = 1;

    public override double Measure() => Math.Max(Smash(finishing: false), Smash(finishing: true));

    static double Smash(bool finishing)
    {
        using var game = BusiestGame.Start();
        Settings.Level = GiantLevel;
        // The least a smash takes, made larger than any site, takes every block left.
        if (finishing) GameConfig.Instance.giantDiggedMinBlocks = int.MaxValue;
        var giants = game.Controller.giantController ?? throw new InvalidOperationException("The game has no giant controller.");
        game.Step(WarmUpSeconds);
        // The giant comes at once instead of after its random wait.
        giants.waitTime = 0;
        for (var waited = 0.0; giants.Giant is not { Available: true }; waited += TestGame.FrameSeconds)
        {
            if (waited > LongestWaitSeconds) throw new InvalidOperationException("No giant came to its place.");
            game.Step();
        }
        var site = game.Controller.constructionController!.CurrentConstruction!.site!.blockMapLive;
        var standing = site.RemainBlocks.Count;
        var start = Stopwatch.GetTimestamp();
        giants.GiantSmash();
        var longest = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = 0.0;
        for (var played = 0.0; after < AfterSeconds; played += TestGame.FrameSeconds)
        {
            if (played > LongestWaitSeconds) throw new InvalidOperationException("The giant did not leave after its smash.");
            start = Stopwatch.GetTimestamp();
            game.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (giants.Giant is null) after += TestGame.FrameSeconds;
        }
        // Without these the figure would time a giant that smashed nothing.
        if (site.RemainBlocks.Count >= standing) throw new InvalidOperationException("The smash destroyed no block.");
        if (finishing && !site.Completed) throw new InvalidOperationException("The smash did not finish the location.");
        return longest;
    }

    public override string Format(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
