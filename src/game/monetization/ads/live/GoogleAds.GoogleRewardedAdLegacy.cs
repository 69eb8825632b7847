namespace Mirrowfen.Game;

public sealed partial class GoogleAds
{
    /// <summary>
    /// A rewarded video over the SDK's older interface, whose one object is shared by the process: a replaced wrapper
    /// lets go of it, and a late notification of an earlier load reaches the wrapper that holds it now.
    /// </summary>
    sealed class GoogleRewardedAdLegacy : GoogleRewardedBase
    {
        readonly IRewardedVideoAd video;

        public GoogleRewardedAdLegacy(IMobileAdsSdk sdk, string unitId)
            : base(unitId)
        {
            video = sdk.RewardedVideo;
            video.Loaded += HandleLoaded;
            video.FailedToLoad += HandleFailedToLoad;
            video.Opening += HandleOpening;
            video.Rewarded += HandleRewarded;
            video.Closed += HandleClosed;
            video.AdvertiserOpened += HandleAdvertiserOpened;
        }

        public override void Load() => video.Load(AdRequest.Empty, UnitId);

        public override void Show() => video.Show();

        public override void Destroy()
        {
            video.Loaded -= HandleLoaded;
            video.FailedToLoad -= HandleFailedToLoad;
            video.Opening -= HandleOpening;
            video.Rewarded -= HandleRewarded;
            video.Closed -= HandleClosed;
            video.AdvertiserOpened -= HandleAdvertiserOpened;
        }
    }
}
