/*
 * Breaks a save at one file operation after another and checks that a restarted game finds either
 * the old state or the new one. `Outcome` plays three games on one folder: the first saves
 * normally, the second saves through `FailingFiles`, the third reads what is left and must save
 * again. `Play` swallows the `IOException`, so the verdict rests on what the disk holds.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class InterruptedSaveTests
{
    /// <summary>
    /// The cases run one past this count: with `failAt` 6 nothing fails, so the outcome must be
    /// "new".
    /// </summary>
    const int OperationsOfASave = 5;

    [Fact]
    public void A_save_that_fails_at_any_operation_leaves_the_whole_old_state_or_the_whole_new_one()
    {
        var cases = from crash in new[] { false, true }
                    from torn in new[] { false, true }
                    from failAt in Enumerable.Range(1, OperationsOfASave + 1)
                    select (failAt, crash, torn);
        foreach (var (failAt, crash, torn) in cases)
        {
            var outcome = Outcome(failAt, crash, torn);
            if (failAt > OperationsOfASave) Assert.Equal("new", outcome);
            else Assert.True(outcome is "old" or "new", $"operation {failAt} (crash {crash}, torn {torn}): {outcome}");
        }
    }

    static string Outcome(int failAt, bool crash, bool torn)
    {
        using var folder = new SaveFolder();
        folder.Start();
        Play(gold: 100, level: 1);

        folder.Start();
        var files = new FailingFiles(failAt, crash, torn);
        SaveFiles.Current = files;
        Play(gold: 200, level: 2);

        folder.Start();
        var state = (Settings.Gold.Value, (JsonDataStorage.Instance.GetData("cave") as DigRecord)?.level.Value);
        // A logged error is returned as the outcome, so a load that complains fails the test even
        // if its values match.
        if (folder.Errors.Any()) return string.Join("; ", folder.Errors);
        var outcome = state switch
        {
            (100, 1) => "old",
            (200, 2) => "new",
            _ => $"mixed {state}",
        };
        // Whatever the interruption left behind, the next save goes through.
        Play(gold: 300, level: 3);
        folder.Start();
        return Settings.Gold.Value == 300 ? outcome : "lost the next save";
    }

    static void Play(double gold, int level)
    {
        Settings.Gold = gold;
        var storage = JsonDataStorage.Instance;
        storage.Store(new DigSite("cave") { Record = new DigRecord { level = level } });
        try
        {
            storage.Save();
        }
        catch (IOException)
        {
        }
    }
}
