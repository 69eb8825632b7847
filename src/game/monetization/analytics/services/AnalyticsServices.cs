namespace Mirrowfen.Game;

/// <summary>
/// The analytics services that the platform plugs in for the running game, and the keys they are started with.
/// Reaching a service that is not plugged in is an error that reaches the caller.
/// </summary>
public static class AnalyticsServices
{
    static readonly PerWorld<IFacebookService?> facebook = new(() => null);
    static readonly PerWorld<IAppsflyerService?> appsflyer = new(() => null);
    static readonly PerWorld<IFlurryService?> flurry = new(() => null);
    static readonly PerWorld<IGameAnalyticsService?> gameAnalytics = new(() => null);
    static readonly PerWorld<AnalyticsKeys> keys = new(() => new AnalyticsKeys());

    public static IFacebookService Facebook
    {
        get => facebook.Value ?? throw Missing("social network's");
        set => facebook.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IAppsflyerService Appsflyer
    {
        get => appsflyer.Value ?? throw Missing("attribution");
        set => appsflyer.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IFlurryService Flurry
    {
        get => flurry.Value ?? throw Missing("usage-statistics");
        set => flurry.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IGameAnalyticsService GameAnalytics
    {
        get => gameAnalytics.Value ?? throw Missing("game-analytics");
        set => gameAnalytics.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The keys of this game's services: the authored ones unless the platform set others.</summary>
    public static AnalyticsKeys Keys
    {
        get => keys.Value;
        set => keys.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    static InvalidOperationException Missing(string service) => new($"No {service} analytics service is plugged in.");
}
