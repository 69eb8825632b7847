namespace Mirrowfen.Game;

public sealed partial class GoogleAds
{
    /// <summary>
    /// A rewarded video of one load: the handlers that turn the SDK's notifications into events with the unit, shared
    /// by every kind of rewarded wrapper; a subclass wires them to its SDK object.
    /// </summary>
    abstract class GoogleRewardedBase(string unitId)
    {
        // The log tag of every rewarded wrapper, whichever interface of the SDK it wraps.
        const string Tag = "GoogleRewardedAd";

        public event Action<string>? OnAdLoaded;

        public event Action<string, string>? OnAdFailedToLoad;

        public event Action<string>? OnAdOpening;

        public event Action<string, string>? OnAdFailedToShow;

        public event Action<string, Mediation.Reward>? OnAdRewarded;

        public event Action<string>? OnAdClosed;

        public event Action<string>? OnAdClicked;

        public string UnitId { get; } = unitId;

        // Written on the SDK's thread and read on the main thread; a stale read only delays availability by a frame.
        public bool IsLoaded { get; private set; }

        public abstract void Load();

        public abstract void Show();

        public virtual void Destroy()
        {
        }

        protected void HandleLoaded()
        {
            Logger.Log(Tag, "OnLoaded {0}", UnitId);
            IsLoaded = true;
            OnAdLoaded?.Invoke(UnitId);
        }

        protected void HandleFailedToLoad(string message)
        {
            Logger.Log(Tag, "OnFailedToLoad {0} ({1})", UnitId, message);
            OnAdFailedToLoad?.Invoke(UnitId, message);
        }

        protected void HandleOpening()
        {
            Logger.Log(Tag, "OnOpening {0}", UnitId);
            OnAdOpening?.Invoke(UnitId);
        }

        protected void HandleFailedToShow(string message)
        {
            Logger.Log(Tag, "OnFailedToShow {0} ({1})", UnitId, message);
            OnAdFailedToShow?.Invoke(UnitId, message);
        }

        protected void HandleRewarded(SdkReward reward)
        {
            Logger.Log(Tag, "OnRewarded {0}", UnitId);
            if (OnAdRewarded is not { } rewarded) return;
            rewarded(UnitId, new Mediation.Reward(reward.Type, WholeAmount(reward.Amount)));
        }

        protected void HandleClosed()
        {
            Logger.Log(Tag, "OnClosed {0}", UnitId);
            OnAdClosed?.Invoke(UnitId);
        }

        protected void HandleAdvertiserOpened()
        {
            Logger.Log(Tag, "OnClicked {0}", UnitId);
            OnAdClicked?.Invoke(UnitId);
        }

        // Toward zero; an amount no integer holds stops at the nearest end rather than wrapping around.
        static int WholeAmount(double amount) =>
            double.IsNaN(amount) ? 0 : (int)Math.Clamp(Math.Truncate(amount), int.MinValue, int.MaxValue);
    }
}
