using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// The elder's offer on the left panel: it pops in while the elder waits at its place, counts 15 seconds down in
/// cycling colours, and opens the elder's popup when clicked; left alone, it scales out and the elder goes.
/// </summary>
public sealed class ElderButton : EventOfferButton, IDataProvider
{
    /// <summary>Seconds the offer waits on screen for a click.</summary>
    public const float WaitSeconds = 15;

    static readonly string[] bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The colours the countdown cycles through. Authored.</summary>
    public Gradient gradient = Gradient.Between(Kit.Video, Kit.Gold);

    /// <summary>Raised on every frame of the countdown; the countdown's views follow it. Authored.</summary>
    public Action? onProgressChanged;

    /// <summary>Seconds of one turn of the countdown colour.</summary>
    public float speedColor = 1.5f;

    public RoutineHandle autoHideRoutine;
    public float countWaitVideoTime;

    Action? onCloseElderPopup;
    Action? poppedIn;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public Color ProgressColor { get; private set; }

    /// <summary>What is left of the wait for a click, from 1 down to 0.</summary>
    public float CountdownProgress => 1 - countWaitVideoTime / WaitSeconds;

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    static ElderController? Controller => SingletonMono<GameController>.Current?.elderController;

    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    public override void TryShow() => TryShowElderButton();

    /// <summary>One frame of the panel on an unfinished site: pops in once the elder waits for the offer.</summary>
    public void TryShowElderButton()
    {
        if (Showing || showingPopup || Controller is not { ShouldPromoteVideo: true }) return;
        Show();
    }

    public void Show()
    {
        countWaitVideoTime = 0;
        PopIn(poppedIn ??= () =>
        {
            Clickable = true;
            autoHideRoutine.Stop();
            autoHideRoutine = StartRoutine(IEAutoHide());
        });
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Manager);
    }

    /// <summary>Scales out, then the elder goes; a button already away only stops taking clicks.</summary>
    public void Hide()
    {
        Clickable = false;
        if (container is not { ActiveInHierarchy: true }) return;
        Tweens.Kill(container);
        container.Transform.ScaleTo(0, ScaleSeconds).SetTarget(container).OnUpdate(RebuildParent).OnComplete(() =>
        {
            Showing = false;
            container.SetActive(false);
            // The offer's elder goes; a paid run, however it was started meanwhile, is not cut short.
            if (Controller is { Elder: not { Bumbum: true } } controller) controller.Despawn();
        });
    }

    /// <summary>The click: hides the offer at once and opens the elder's popup.</summary>
    public void OnElderClicked()
    {
        if (!Clickable) return;
        showingPopup = true;
        HideImmediately();
        PopupController.Instance?.ShowElderPopup(onCloseElderPopup ??= OnCloseElderPopup);
    }

    /// <summary>The popup has begun to close: its elder is offered no more.</summary>
    public void OnCloseElderPopup()
    {
        Controller?.UnavailableElder();
        showingPopup = false;
    }

    IEnumerator<Wait> IEAutoHide()
    {
        while (countWaitVideoTime < WaitSeconds)
        {
            countWaitVideoTime += World.Current.Time.Delta;
            ProgressColor = gradient.Evaluate(countWaitVideoTime % speedColor / speedColor);
            onProgressChanged?.Invoke();
            yield return Wait.Frame;
        }
        Hide();
    }
}
