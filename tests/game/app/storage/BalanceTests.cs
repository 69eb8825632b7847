/*
 * Saves balances that are NaN, infinite or negative, starts a new game on the same folder and
 * checks that each such entry alone falls back to its default.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(-5)]
    public void A_saved_balance_that_no_play_can_reach_reads_as_nothing_and_the_others_stay(double spoiled)
    {
        using var folder = new SaveFolder();
        folder.Start();
        var storage = JsonDataStorage.Instance;
        storage.Gold = new SecuredDouble(spoiled);
        storage.Diamond = new SecuredDouble(7);
        storage.XP = new SecuredDouble(spoiled);
        // NaN < 0 is false, so only negative infinity and -5 also spoil the level, which then
        // reads as 1 and adds nothing to the two warnings counted below.
        storage.Level = new SecuredInt(spoiled < 0 ? -3 : 4);
        storage.Save();

        folder.Start();

        Assert.Equal((0d, 7d, 0d), (Settings.Gold.Value, Settings.Diamond.Value, Settings.XP.Value));
        Assert.Equal(spoiled < 0 ? 1 : 4, Settings.Level.Value);
        var warned = folder.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);
        Assert.Equal(2, warned.Count(m => m.EndsWith("it reads as 0.", StringComparison.Ordinal)));
    }
}
