using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The four analytics services on the desktop. Each call becomes one line of JSON in a size-capped file in the data
/// folder, each service reports ready at once, and nothing leaves the machine. Each can be told to fail.
/// </summary>
public sealed class AnalyticsStandIns
{
    public AnalyticsStandIns(string? dataFolder, IClock clock, AnalyticsStandInSettings? settings = null)
    {
        Settings = settings ?? new AnalyticsStandInSettings();
        var path = dataFolder is null ? null : Path.Combine(dataFolder, Settings.FileName);
        Lines = new AnalyticsLines(path, Settings.MaxFileBytes, clock);
        Facebook = new FacebookStandIn(Lines, Settings.Keys);
        Appsflyer = new AppsflyerStandIn(Lines);
        Flurry = new FlurryStandIn(Lines);
        GameAnalytics = new GameAnalyticsStandIn(Lines, Settings.Keys);
    }

    /// <summary>Plugs the stand-ins into a world as its analytics services, with the settings' keys.</summary>
    public static AnalyticsStandIns Plug(World world, AnalyticsStandInSettings? settings = null)
    {
        var services = new AnalyticsStandIns(world.Options.DataFolder, world.Clock, settings);
        AnalyticsServices.Facebook = services.Facebook;
        AnalyticsServices.Appsflyer = services.Appsflyer;
        AnalyticsServices.Flurry = services.Flurry;
        AnalyticsServices.GameAnalytics = services.GameAnalytics;
        AnalyticsServices.Keys = services.Settings.Keys;
        return services;
    }

    public AnalyticsStandInSettings Settings { get; }

    public AnalyticsLines Lines { get; }

    public FacebookStandIn Facebook { get; }

    public AppsflyerStandIn Appsflyer { get; }

    public FlurryStandIn Flurry { get; }

    public GameAnalyticsStandIn GameAnalytics { get; }

    public IReadOnlyList<AnalyticsStandIn> All => [Facebook, Appsflyer, Flurry, GameAnalytics];
}
