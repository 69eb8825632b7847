using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>
/// Answers the advert prompt below it as the game's own offers do: a press of the watch button asks the advertisement
/// facade for a rewarded video of its kind, hiding the prompt while the video plays, and pays once it was watched to
/// the end; declining, or letting the countdown run out, hides the prompt.
/// </summary>
public sealed class WatchAdsReward : Component, WatchAdsGroup.IReceiver
{
    public Mediation.VideoHandler.Type videoType = Mediation.VideoHandler.Type.Gold;

    /// <summary>The reward, paid when the video was watched to its end.</summary>
    public Action? onRewarded;

    /// <summary>Runs once the prompt has gone after a refusal or the end of its countdown.</summary>
    public Action? onDeclined;

    public void OnWatchAdsGroupEvent(WatchAdsGroup group, WatchAdsGroup.Event evt)
    {
        if (evt == WatchAdsGroup.Event.PressAds)
        {
            // Without a video the facade tells the player so, and the prompt stays for another try or a refusal.
            Mediation.ShowRewardedVideoIfAvailable(videoType, () => onRewarded?.Invoke(), null, () => group.AnimateHide());
            return;
        }
        group.AnimateHide(onDeclined);
    }
}
