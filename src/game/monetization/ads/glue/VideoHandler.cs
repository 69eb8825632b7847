using Vantric;

namespace Mirrowfen.Game;

/// <summary>A button that plays a rewarded video of its offer and raises <see cref="onComplete"/> once it has paid.</summary>
public sealed class VideoHandler : RippleBase
{
    public Mediation.VideoHandler.Type adType;

    public Action? onComplete;

    public override void OnClicked()
    {
        Analytics.OnVideoAttempt(adType);
        if (Mediation.IsRewardedAvailable)
        {
            Mediation.ShowRewardedVideo(adType, () => onComplete?.Invoke(), null);
            return;
        }
        var config = GlobalConfig.Instance;
        Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
    }
}
