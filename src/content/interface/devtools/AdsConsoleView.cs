/*
 * Builds a hidden strip with two buttons, one for the mediation debugger and one for its test
 * suite; the debug overlay adds it as a child and its "Ads" tool flips it between shown and
 * hidden.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The advertisement console: a strip over the overlay's bar that opens the debug popup or the test suite.</summary>
public static class AdsConsoleView
{
    public const string Name = "Ads Console";

    public static SceneObject Build(KitSprites kit)
    {
        var console = Kit.Panel(Name, kit.Tray, Kit.Ink.WithAlpha(0.85f))
            .Place(new Vector2(0.5f, 0), new Vector2(1040, 134), new Vector2(0, 500))
            .With(new AdsConsole())
            .Children(
                DevWidgets.Button(kit, "Debugger", "Ad debugger", Kit.Video, Mediation.ShowDebugger)
                    .Place(new Vector2(0, 0.5f), new Vector2(500, 110), new Vector2(12, 4)),
                DevWidgets.Button(kit, "Test Suite", "Test suite", Kit.Diamond, () => Mediation.Client?.ShowTestSuite())
                    .Place(new Vector2(1, 0.5f), new Vector2(500, 110), new Vector2(-12, 4)));
        // The strip starts inactive, so the first press of "Ads" shows it.
        console.SetActive(false);
        return console;
    }
}
