using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// The elder's offer on the left panel: it pops in while the elder waits at its place, counts 15 seconds down in
/// cycling colours, and opens the elder's popup when clicked; left alone, it scales out and the elder goes.
/// </summary>
public sealed class ElderButton : Component, IDataProvider, IEventOfferButton
{
    /// <summary>Seconds the offer waits on screen for a click.</summary>
    public const float WaitSeconds = 15;

    const float ScaleSeconds = 0.5f;

    static readonly string[] bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The visible button; scaled and switched on and off. Authored.</summary>
    public SceneObject? container;

    /// <summary>The colours the countdown cycles through. Authored.</summary>
    public Gradient gradient = Gradient.Between(Kit.Video, Kit.Gold);

    /// <summary>Raised on every frame of the countdown; the countdown's views follow it. Authored.</summary>
    public Action? onProgressChanged;

    /// <summary>Seconds of one turn of the countdown colour.</summary>
    public float speedColor = 1.5f;

    public bool showingPopup;
    public RoutineHandle autoHideRoutine;
    public float countWaitVideoTime;

    Action? onCloseElderPopup;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    /// <summary>The pop-in has finished: a click opens the popup.</summary>
    public bool Clickable { get; private set; }

    /// <summary>On screen, or scaling in or out.</summary>
    public bool Showing { get; private set; }

    public Color ProgressColor { get; private set; }

    /// <summary>What is left of the wait for a click, from 1 down to 0.</summary>
    public float CountdownProgress => 1 - countWaitVideoTime / WaitSeconds;

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    static ElderController? Controller => SingletonMono<GameController>.Current?.elderController;

    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    public void TryShow() => TryShowElderButton();

    /// <summary>One frame of the panel on an unfinished site: pops in once the elder waits for the offer.</summary>
    public void TryShowElderButton()
    {
        if (Showing || showingPopup || Controller is not { ShouldPromoteVideo: true }) return;
        Show();
    }

    public void Show()
    {
        countWaitVideoTime = 0;
        Clickable = false;
        Showing = true;
        if (container is not null)
        {
            Tweens.Kill(container);
            container.Transform.LocalScale = Vector3.Zero;
            container.SetActive(true);
            container.Transform.ScaleTo(1, ScaleSeconds).SetTarget(container).OnUpdate(RebuildParent).OnComplete(() =>
            {
                Clickable = true;
                autoHideRoutine.Stop();
                autoHideRoutine = StartRoutine(IEAutoHide());
            });
        }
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

    public void HideImmediately()
    {
        Clickable = false;
        Showing = false;
        if (container is null) return;
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.SetActive(false);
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

    void RebuildParent()
    {
        if (container?.Parent?.Get<InterfaceElement>() is { } parent) parent.SetDirty();
    }
}
