namespace Mirrowfen.Game;

/// <summary>An interstitial without a network: it runs its length, or until Close, and then reports once that it ended.</summary>
public sealed class EditorInterstitialAd : EditorFullScreenAd
{
    Action? onComplete;

    public void Show(Action? callback)
    {
        onComplete = callback;
        Begin();
    }

    /// <summary>The close button, and the end of the ad: reports the end once and takes the double down.</summary>
    public void OnClickFinish()
    {
        var done = onComplete;
        onComplete = null;
        End();
        done?.Invoke();
    }

    protected override void OnTimeUp() => OnClickFinish();
}
