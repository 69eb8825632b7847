/*
 * Turns a network's reports into log lines and events in two steps: an On... method writes its
 * line at once on the calling thread, then hands a closure to DispatchMainThread, which queues it
 * so that MainThreadExecutor raises the event later. Derived adapters supply consent,
 * availability, loads and shows, and call the protected On... methods when their network reports
 * something. Log and Error both build their text through Line, which puts the runtime type's name
 * in front. Subscribers react after the report, so an adapter cannot count on their changes when
 * an On... method returns.
 */
using System.Globalization;
using Vantric;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

/// <summary>
/// The base of every network adapter: it holds the notification events and moves each notification, raised on
/// whatever thread the network uses, onto the main thread, where the facade and the rest of the game live.
/// </summary>
public abstract class AbstractMediation : IMediation
{
    /// <summary>
    /// Shared by the four failure reports: ad unit "a1" with error "timeout" becomes "a1, error =
    /// timeout".
    /// </summary>
    const string ErrorFormat = "{0}, error = {1}";

    protected AbstractMediation()
    {
    }

    public event Action<string>? OnInterstitialLoadedEvent;

    /// <summary>
    /// Carries the ad unit first and the error text second; the other failure events keep this
    /// order.
    /// </summary>
    public event Action<string, string>? OnInterstitialLoadFailedEvent;

    public event Action<string>? OnInterstitialDisplayedEvent;

    public event Action<string, string>? OnInterstitialDisplayFailedEvent;

    public event Action<string>? OnInterstitialClickedEvent;

    public event Action<string>? OnInterstitialDismissedEvent;

    public event Action<string>? OnInterstitialExpiredEvent;

    public event Action<string>? OnRewardedAdLoadedEvent;

    public event Action<string, string>? OnRewardedAdLoadFailedEvent;

    public event Action<string>? OnRewardedAdDisplayedEvent;

    public event Action<string, string>? OnRewardedAdDisplayFailedEvent;

    public event Action<string>? OnRewardedAdClickedEvent;

    public event Action<string>? OnRewardedAdDismissedEvent;

    /// <summary>
    /// Raised apart from the dismissal, in the order the adapter reports the two, since both pass
    /// through the same queue.
    /// </summary>
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;

    public event Action<string>? OnRewardedAdExpiredEvent;

    /// <summary>Whether privacy rules apply to this player; unknown until the network tells.</summary>
    public bool? IsGdprApplicable { get; protected set; }

    /// <summary>
    /// Taken from the runtime type, so AppLovinAds gives its own name although it inherits its
    /// behaviour from DummyMediation; renaming an adapter class changes this value and its log
    /// lines.
    /// </summary>
    public virtual string Name => GetType().Name;

    public abstract bool HasUserConsent { get; set; }

    public abstract bool IsInterstitialAvailable { get; }

    public abstract bool IsRewardedAvailable { get; }

    /// <summary>
    /// The callback gets no hop to the main thread here, unlike the notifications; DummyMediation
    /// hands it to Executor or runs it directly inside this call.
    /// </summary>
    public abstract void Initialize(Action callback);

    public virtual void ShowTestSuite() => Log(nameof(ShowTestSuite), "{0} No Test Suite", GetType().Name);

    public abstract void LoadBanner(Mediation.BannerPosition position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract void LoadRewarded();

    public abstract void ShowRewarded();

    /// <summary>
    /// Leaves HasUserConsent as it is; an adapter whose network must be told of the choice
    /// overrides this together with RevokeGdpr.
    /// </summary>
    public virtual void GrantGdpr()
    {
    }

    public virtual void RevokeGdpr()
    {
    }

    /// <summary>Writes "Adapter.method: text" as an information line; callable from any thread.</summary>
    public void Log(string method, string format, params object?[] args) =>
        EngineLog.Info(Line(method, format, args));

    /// <summary>Writes "Adapter.method: text" as an error line; callable from any thread.</summary>
    public void Error(string method, string format, params object?[] args) =>
        EngineLog.Error(Line(method, format, args));

    /// <summary>
    /// An override has to call the base for the event to be raised, because C# lets only the
    /// declaring class invoke its events. The same holds for the other On... methods.
    /// </summary>
    protected virtual void OnInterstitialLoaded(string adUnit)
    {
        // The ad unit is passed as the format with no arguments, so Line copies it without parsing
        // it.
        Log(nameof(OnInterstitialLoaded), adUnit);
        // Subscribers are looked up when the queued action runs, not here: one that unsubscribes
        // in between is not called, and with none left the action does nothing.
        DispatchMainThread(() => OnInterstitialLoadedEvent?.Invoke(adUnit));
    }

    protected virtual void OnInterstitialLoadFailed(string adUnit, string error)
    {
        Error(nameof(OnInterstitialLoadFailed), ErrorFormat, adUnit, error);
        DispatchMainThread(() => OnInterstitialLoadFailedEvent?.Invoke(adUnit, error));
    }

    protected virtual void OnInterstitialDisplayed(string adUnit)
    {
        Log(nameof(OnInterstitialDisplayed), adUnit);
        DispatchMainThread(() => OnInterstitialDisplayedEvent?.Invoke(adUnit));
    }

    protected virtual void OnInterstitialDisplayFailed(string adUnit, string error)
    {
        Error(nameof(OnInterstitialDisplayFailed), ErrorFormat, adUnit, error);
        DispatchMainThread(() => OnInterstitialDisplayFailedEvent?.Invoke(adUnit, error));
    }

    protected virtual void OnInterstitialClicked(string adUnit)
    {
        Log(nameof(OnInterstitialClicked), adUnit);
        DispatchMainThread(() => OnInterstitialClickedEvent?.Invoke(adUnit));
    }

    protected virtual void OnInterstitialDismissed(string adUnit)
    {
        Log(nameof(OnInterstitialDismissed), adUnit);
        DispatchMainThread(() => OnInterstitialDismissedEvent?.Invoke(adUnit));
    }

    protected virtual void OnInterstitialExpired(string adUnit)
    {
        Error(nameof(OnInterstitialExpired), adUnit);
        DispatchMainThread(() => OnInterstitialExpiredEvent?.Invoke(adUnit));
    }

    protected virtual void OnRewardedAdLoaded(string adUnit)
    {
        Log(nameof(OnRewardedAdLoaded), adUnit);
        DispatchMainThread(() => OnRewardedAdLoadedEvent?.Invoke(adUnit));
    }

    protected virtual void OnRewardedAdLoadFailed(string adUnit, string error)
    {
        Error(nameof(OnRewardedAdLoadFailed), ErrorFormat, adUnit, error);
        DispatchMainThread(() => OnRewardedAdLoadFailedEvent?.Invoke(adUnit, error));
    }

    protected virtual void OnRewardedAdDisplayed(string adUnit)
    {
        Log(nameof(OnRewardedAdDisplayed), adUnit);
        DispatchMainThread(() => OnRewardedAdDisplayedEvent?.Invoke(adUnit));
    }

    protected virtual void OnRewardedAdDisplayFailed(string adUnit, string error)
    {
        Error(nameof(OnRewardedAdDisplayFailed), ErrorFormat, adUnit, error);
        DispatchMainThread(() => OnRewardedAdDisplayFailedEvent?.Invoke(adUnit, error));
    }

    protected virtual void OnRewardedAdClicked(string adUnit)
    {
        Log(nameof(OnRewardedAdClicked), adUnit);
        DispatchMainThread(() => OnRewardedAdClickedEvent?.Invoke(adUnit));
    }

    protected virtual void OnRewardedAdDismissed(string adUnit)
    {
        Log(nameof(OnRewardedAdDismissed), adUnit);
        DispatchMainThread(() => OnRewardedAdDismissedEvent?.Invoke(adUnit));
    }

    protected virtual void OnRewardedAdReceivedReward(string adUnit, Mediation.Reward reward)
    {
        // Here the ad unit is an argument and not the format, so braces in it are not read as
        // placeholders.
        Log(nameof(OnRewardedAdReceivedReward), "{0}, reward = {1}", adUnit, reward);
        DispatchMainThread(() => OnRewardedAdReceivedRewardEvent?.Invoke(adUnit, reward));
    }

    protected virtual void OnRewardedAdExpired(string adUnit)
    {
        Error(nameof(OnRewardedAdExpired), adUnit);
        DispatchMainThread(() => OnRewardedAdExpiredEvent?.Invoke(adUnit));
    }

    // The executor's queue keeps the network's order and plays one notification a frame; without an executor
    // there is no main thread to hand to, and raising here would run the facade on the network's thread.
    void DispatchMainThread(Action raise)
    {
        // Instance is read once, so the test and the call use the same executor. Without one the
        // event is not raised later either: the error line is its only trace.
        if (MainThreadExecutor.Instance is { } executor) executor.Queue(raise);
        else Error("DispathMainThread", MainThreadExecutor.MissingInstance);
    }

    // A text without arguments is written unchanged, so that an ad unit with braces in it cannot break its line.
    string Line(string method, string format, object?[]? args)
    {
        var text = format;
        // A null array, which a caller can pass in place of the arguments, counts as no arguments.
        if (args is { Length: > 0 })
        {
            // A format that asks for more than it is given, such as "{1}" with one argument,
            // throws here. The raw format is then written instead, so a bad log text cannot stop
            // the dispatch that follows it.
            try
            {
                text = string.Format(CultureInfo.InvariantCulture, format, args);
            }
            catch (FormatException)
            {
                text = format;
            }
        }
        return GetType().Name + "." + method + ": " + text;
    }
}
