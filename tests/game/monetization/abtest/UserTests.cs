using Mirrowfen.Game.Tests.App.Device;

namespace Mirrowfen.Game.Tests.Monetization.AbTest;

public sealed class UserTests
{
    const string AdvertisingId = "38400000-8cf0-11bd-b23e-10b96e40000d";

    // Pinned, so that a hash that changes between runs or machines cannot pass.
    [Theory]
    [InlineData(AdvertisingId, 0)]
    [InlineData("a", 0)]
    [InlineData("c", 1)]
    [InlineData("d", 1)]
    public void An_id_falls_in_the_same_segment_on_every_run(string id, int segment) =>
        Assert.Equal(segment, User.SegmentOf(id));

    [Fact]
    public void The_advertising_id_is_the_user_and_never_reaches_the_log()
    {
        using var game = new AbTestWorld();
        AndroidBridge.Current = new RecordingBridge { Results = { ["getAdvertisingId"] = AdvertisingId } };

        Assert.Equal(AdvertisingId, User.ID);

        Assert.Equal((0, "Crown", 0), (User.Segment, User.SegmentName, User.Properties["segment"]));
        Assert.Contains("Current User: (not shown), Segment = 0", game.Lines);
        Assert.DoesNotContain(game.Lines, l => l.Contains(AdvertisingId, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("00000000-0000-0000-0000-000000000000")]
    [InlineData("")]
    [InlineData(null)]
    public void A_player_without_an_advertising_id_keeps_one_made_for_the_install(string? advertising)
    {
        using var game = new AbTestWorld();
        var bridge = new RecordingBridge();
        if (advertising is not null) bridge.Results["getAdvertisingId"] = advertising;
        AndroidBridge.Current = bridge;

        var made = User.ID;
        game.Restart();

        Assert.True(Guid.TryParse(made, out var guid) && guid != Guid.Empty);
        Assert.Equal(made, User.ID);
        Assert.Equal(made, game.World.Preferences.GetString(User.FallbackUserIDKey));
        Assert.DoesNotContain(game.Lines, l => l.Contains(made, StringComparison.Ordinal));
    }
}
