namespace Mirrowfen.Game;

public sealed partial class GoogleAds
{
    /// <summary>One interstitial load: the SDK's object for the unit, its notifications passed on with the unit.</summary>
    sealed class GoogleInterstitialAd
    {
        readonly IInterstitialAd ad;

        public GoogleInterstitialAd(IMobileAdsSdk sdk, string unitId)
        {
            UnitId = unitId;
            ad = sdk.CreateInterstitial(unitId);
            ad.Loaded += HandleLoaded;
            ad.FailedToLoad += HandleFailedToLoad;
            ad.Opening += HandleOpening;
            ad.Closed += HandleClosed;
            ad.AdvertiserOpened += HandleAdvertiserOpened;
        }

        public event Action<string>? OnAdLoaded;

        public event Action<string, string>? OnAdFailedToLoad;

        public event Action<string>? OnAdOpening;

        public event Action<string>? OnAdClosed;

        public event Action<string>? OnAdClicked;

        public string UnitId { get; }

        // Written on the SDK's thread and read on the main thread; a stale read only delays availability by a frame.
        public bool IsLoaded { get; private set; }

        public void Load() => ad.Load(AdRequest.Empty);

        public void Show() => ad.Show();

        // Every handler goes, the click's too, so that a replaced ad's late notifications reach nobody.
        public void Destroy()
        {
            ad.Loaded -= HandleLoaded;
            ad.FailedToLoad -= HandleFailedToLoad;
            ad.Opening -= HandleOpening;
            ad.Closed -= HandleClosed;
            ad.AdvertiserOpened -= HandleAdvertiserOpened;
            ad.Destroy();
        }

        void HandleLoaded()
        {
            Logger.Log<GoogleInterstitialAd>("OnLoaded {0}", UnitId);
            IsLoaded = true;
            OnAdLoaded?.Invoke(UnitId);
        }

        void HandleFailedToLoad(string message)
        {
            Logger.Log<GoogleInterstitialAd>("OnFailedToLoad {0} ({1})", UnitId, message);
            OnAdFailedToLoad?.Invoke(UnitId, message);
        }

        void HandleOpening()
        {
            Logger.Log<GoogleInterstitialAd>("OnOpening {0}", UnitId);
            OnAdOpening?.Invoke(UnitId);
        }

        void HandleClosed()
        {
            Logger.Log<GoogleInterstitialAd>("OnClosed {0}", UnitId);
            OnAdClosed?.Invoke(UnitId);
        }

        void HandleAdvertiserOpened()
        {
            Logger.Log<GoogleInterstitialAd>("OnClicked {0}", UnitId);
            OnAdClicked?.Invoke(UnitId);
        }
    }
}
