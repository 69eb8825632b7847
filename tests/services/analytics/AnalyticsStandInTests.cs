using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests;

public sealed class AnalyticsStandInTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirrowfen-standins-").FullName;
    readonly ManualClock clock = new();

    public static TheoryData<string, Action<AnalyticsStandIns>> Calls => new()
    {
        { "Facebook", s => s.Facebook.ActivateApp() },
        { "AppsFlyer", s => s.Appsflyer.TrackRichEvent("e", new Dictionary<string, string>()) },
        { "Flurry", s => s.Flurry.LogEvent("e", new Dictionary<string, string>()) },
        { "GameAnalytics", s => s.GameAnalytics.DesignEvent("e", null) },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_service_told_to_fail_refuses_its_calls_and_writes_nothing_until_mended(string service,
        Action<AnalyticsStandIns> call)
    {
        var services = new AnalyticsStandIns(folder, clock);
        services.All.Single(s => s.Service == service).Failing = true;

        var refused = Assert.Throws<AnalyticsServiceException>(() => call(services));
        // The refusal must begin with the service's name and a dot, which tells the reader of a
        // log who refused.
        Assert.StartsWith(service + ".", refused.Message);
        Assert.Empty(Directory.GetFiles(folder));

        services.All.Single(s => s.Service == service).Failing = false;
        call(services);
        Assert.Single(File.ReadAllLines(services.Lines.Path!));
    }

    [Fact]
    public void A_held_start_reports_ready_once_it_is_finished_and_only_once()
    {
        var facebook = new AnalyticsStandIns(folder, clock).Facebook;
        facebook.HoldInit = true;
        var reports = 0;

        facebook.Init(() => reports++);
        Assert.False(facebook.IsInitialized);

        facebook.FinishInit();
        // Finishing a second time must not run the callback again, so the count stays at 1.
        facebook.FinishInit();
        Assert.True(facebook.IsInitialized);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_service_without_its_key_cannot_start()
    {
        // One key is empty and the other only a space; both must count as missing.
        var keys = new AnalyticsKeys { FacebookAppId = "", GameAnalyticsSecretKey = " " };
        var services = new AnalyticsStandIns(folder, clock, new AnalyticsStandInSettings { Keys = keys });

        Assert.Throws<AnalyticsServiceException>(() => services.Facebook.Init(() => { }));
        Assert.Throws<AnalyticsServiceException>(services.GameAnalytics.Initialize);
        // Facebook and GameAnalytics take their keys from the settings above, while these two are
        // handed an empty key in the call itself.
        Assert.Throws<AnalyticsServiceException>(() => services.Appsflyer.SetDeveloperKey(""));
        Assert.Throws<AnalyticsServiceException>(() => services.Flurry.Start(
            new FlurryAgentOptions(true, LogLevel.Error, true, false), ""));
        Assert.False(services.Facebook.IsInitialized);
        Assert.Empty(Directory.GetFiles(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
