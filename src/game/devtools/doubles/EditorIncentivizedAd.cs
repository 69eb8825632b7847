namespace Mirrowfen.Game;

/// <summary>
/// A rewarded video without a network: while it plays it can be interrupted, which forfeits the reward; once it has
/// run its length it can be closed, which pays it. Either way the outcome is reported once.
/// </summary>
public sealed class EditorIncentivizedAd : EditorFullScreenAd
{
    /// <summary>The button that ends the video early.</summary>
    public SceneObject? interrupt;

    /// <summary>The button that closes a video watched to its end.</summary>
    public SceneObject? finish;

    Action? complete;
    Action? notComplete;

    /// <summary>Whether the video has run its length.</summary>
    public bool Watched { get; private set; }

    public void Show(Action? complete, Action? notComplete)
    {
        this.complete = complete;
        this.notComplete = notComplete;
        Watched = false;
        interrupt?.SetActive(true);
        finish?.SetActive(false);
        Begin();
    }

    /// <summary>Closes a watched video and pays it; before the end it does nothing.</summary>
    public void OnClickFinish()
    {
        if (!Watched) return;
        Report(complete);
    }

    /// <summary>Ends the video early: it is not paid.</summary>
    public void OnClickInterrupt()
    {
        if (Watched) return;
        Report(notComplete);
    }

    protected override void OnTimeUp()
    {
        Watched = true;
        interrupt?.SetActive(false);
        finish?.SetActive(true);
    }

    void Report(Action? outcome)
    {
        complete = null;
        notComplete = null;
        End();
        outcome?.Invoke();
    }
}
