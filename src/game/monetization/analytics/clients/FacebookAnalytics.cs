using Mirrowfen.Game;

namespace Vantric;

/// <summary>The social network's client: ready only once its service has started; reports events and purchases.</summary>
public sealed class FacebookAnalytics : AbstractAnalytics
{
    public override bool Ready => AnalyticsServices.Facebook.IsInitialized;

    public override string Name => nameof(FacebookAnalytics);

    /// <summary>Every event name suits this service.</summary>
    public static bool IsFacebookable(string name) => true;

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        var service = AnalyticsServices.Facebook;
        service.Init(() =>
        {
            Log.Info("Facebook Initialized");
            // The service is up even when the activation fails, and the game's start waits for this report.
            try
            {
                service.ActivateApp();
            }
            finally
            {
                onComplete?.Invoke(this);
            }
        });
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        var parameters = data?.ToDictionary(p => p.Key, p => (object)p.Value);
        AnalyticsServices.Facebook.LogAppEvent(name, value, parameters);
    }

    /// <summary>A purchase with its localized price; one whose record has no store metadata is not reported.</summary>
    public override void LogPurchased(IPurchasedProduct product)
    {
        if (product.LocalizedPrice is not { } price || product.IsoCurrencyCode is not { } currency) return;
        AnalyticsServices.Facebook.LogPurchase(price, currency, new Dictionary<string, object>
        {
            ["fb_content_id"] = product.Id,
            ["fb_content_type"] = "product",
            ["fb_num_items"] = 1,
        });
    }
}
