using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Services;

namespace Mirrowfen.Game.Tests.Play;

/// <summary>The network's side of the videos that the game scene asks for, and the alerts a player closes meanwhile.</summary>
static class VideoScript
{
    public static readonly VideoEnd[] Ends = Enum.GetValues<VideoEnd>();

    /// <summary>Before the tap: takes the loaded video away when the case has none, and lets the game hear of it.</summary>
    public static void Prepare(this ScriptedMediation adapter, TestGame game, VideoEnd end)
    {
        if (end != VideoEnd.NothingLoaded) return;
        adapter.RewardedExpires();
        Deliver(game);
    }

    /// <summary>After the tap: ends the video that was asked for as the case says, and lets the game hear of it.</summary>
    public static void End(this ScriptedMediation adapter, TestGame game, VideoEnd end)
    {
        switch (end)
        {
            case VideoEnd.Watched:
                adapter.RewardedDisplays();
                adapter.RewardedPays();
                adapter.RewardedCloses();
                break;
            case VideoEnd.Skipped:
                adapter.RewardedDisplays();
                adapter.RewardedCloses();
                break;
            case VideoEnd.FailsToDisplay:
                adapter.RewardedFailsToDisplay();
                break;
        }
        Deliver(game);
    }

    /// <summary>A whole rewarded video that no offer asked for; whatever it reports must pay nothing.</summary>
    public static void Stray(this ScriptedMediation adapter, TestGame game)
    {
        adapter.RewardedLoads();
        adapter.RewardedDisplays();
        adapter.RewardedPays();
        adapter.RewardedCloses();
        Deliver(game);
    }

    /// <summary>Closes the alerts on screen with their first button, as a player would, and returns them.</summary>
    public static List<DeviceAlert> CloseAlerts(this TestGame game)
    {
        var closed = new List<DeviceAlert>();
        while (game.Device.Dialogs.Current is { } alert)
        {
            closed.Add(alert);
            game.Device.Dialogs.Answer(0);
            game.Step(0.1);
        }
        return closed;
    }

    /// <summary>Plays half-second steps until the condition holds; false when the time runs out first.</summary>
    public static bool PlayUntil(this TestGame game, Func<bool> done, double limitSeconds)
    {
        for (var played = 0.0; !done(); played += 0.5)
        {
            if (played >= limitSeconds) return false;
            game.Step(0.5);
        }
        return true;
    }

    // The network's notifications reach the game one a frame.
    static void Deliver(TestGame game) => game.Step(6 * TestGame.FrameSeconds);
}
