/*
 * Follows one wake-all button through sleeping, clicking and a change of construction, logging its
 * static show and hide events in order.
 */
using Mirrowfen.Game.Tests.Digsite.Villages;

namespace Mirrowfen.Game.Tests.Digsite.Workers;

public sealed class ZzButtonTests
{
    [Fact]
    public void The_button_shows_while_the_current_village_has_sleepers_wakes_them_all_and_follows_a_change_of_location()
    {
        using var hamlet = new Hamlet(width: 4, depth: 3).Play();
        var village = hamlet.Village;
        var workers = Enumerable.Range(0, 3).Select(_ => village.SpawnWorker(true)!).ToArray();
        var button = new SceneObject("Zz");
        var zz = new ZzButton { button = button };
        hamlet.World.Add(new SceneObject("Wake all").With(zz).Children(button));
        var heard = new List<string>();
        // Kept in variables so that the same delegates can be removed at the end; the events are
        // static and would otherwise keep them beyond this test.
        Action shown = () => heard.Add("shown"), hidden = () => heard.Add("hidden");
        ZzButton.OnActiveCallback += shown;
        ZzButton.OnDeactiveCallback += hidden;

        zz.OnConstructionChanged(null, hamlet.Construction);
        var atStart = button.ActiveSelf;
        workers[0].OnSleep();
        workers[1].OnSleep();
        var withSleepers = button.ActiveSelf;
        zz.OnClicked();
        var afterClick = (button.ActiveSelf, village.SleepWorkers.Count);
        workers[2].OnSleep();
        var elsewhere = hamlet.World.Add(new SceneObject("Elsewhere").With(new Construction())).Get<Construction>()!;
        zz.OnConstructionChanged(hamlet.Construction, elsewhere);
        workers[0].OnSleep();

        Assert.Equal((false, true, (false, 0)), (atStart, withSleepers, afterClick));
        Assert.False(button.ActiveSelf);
        // Hidden at the start, shown by the first sleeper, silent for the second, hidden by the
        // click, shown by the third worker, hidden by the move. The last OnSleep happens in the
        // village left behind and adds nothing.
        Assert.Equal(["hidden", "shown", "hidden", "shown", "hidden"], heard);
        ZzButton.OnActiveCallback -= shown;
        ZzButton.OnDeactiveCallback -= hidden;
    }
}
