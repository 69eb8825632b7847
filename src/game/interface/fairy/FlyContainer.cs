namespace Mirrowfen.Game;

/// <summary>
/// The fairy that floats down across its camera's view now and then, only while a rewarded video is available; a
/// press on it opens the fairy popup.
/// </summary>
public sealed class FlyContainer : Component
{
    const float Depth = 1000;

    public Camera? cam;

    /// <summary>Carried by the fairy; nothing writes it.</summary>
    public WorldText? bonus;

    /// <summary>Downward speed, in units of the camera's view per second.</summary>
    public float speed = 0.6f;

    /// <summary>Sway amplitude as a share of the view's width.</summary>
    public float percentWidth = 0.25f;

    /// <summary>The camera's view in its units, from its lower left corner.</summary>
    public Rect rect;

    public bool mouseDown;

    public bool showing;

    public float nextTimeShow;

    public float countTime;

    public RoutineHandle flyRoutine;

    /// <summary>Just above the top of the view.</summary>
    public Vector3 OutScreenPos => new(rect.Center.X, 0.5f * rect.Height + rect.Height / 10, Depth);

    public void Init()
    {
        if (cam is null)
        {
            Logger.Error<FlyContainer>(Object, "No camera: the fairy has no view to cross");
            return;
        }
        MeasureView(out var upper, out var lower);
        Logger.Log<FlyContainer>("{0} {1}", upper, lower);
        Hide();
    }

    public void Hide()
    {
        showing = false;
        countTime = 0;
        MeasureView(out _, out _);
        Transform.LocalPosition = OutScreenPos;
        var config = GameConfig.Instance;
        nextTimeShow = Dice.Shared.Range(config.FairyFrequencyMin, config.FairyFrequencyMax);
        flyRoutine.Stop();
    }

    /// <summary>No fairy comes until the next <see cref="Hide"/> or <see cref="Init"/>.</summary>
    public void HideImmediately()
    {
        Hide();
        nextTimeShow = float.PositiveInfinity;
    }

    public void ShowFairy()
    {
        flyRoutine.Stop();
        MeasureView(out _, out _);
        flyRoutine = StartRoutine(IEFly());
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Fairy);
    }

    public void ForceShowFairyEditor()
    {
        showing = true;
        ShowFairy();
    }

    public void OnPointerDown()
    {
        if (InputUtils.IsPointerOverUI()) return;
        Hide();
        PopupController.Instance?.ShowFairyPopup();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (mouseDown)
        {
            mouseDown = false;
            OnPointerDown();
        }
        countTime += World.Current.Time.Delta;
        if (!showing && Mediation.IsRewardedAvailable && countTime >= nextTimeShow)
        {
            showing = true;
            ShowFairy();
        }
        // A press is only noted here; the next frame handles it, as the first step above.
        if (World.Current.Input.PointerPressed && IsUnderPointer()) mouseDown = true;
    }

    // Measured again at every hide and flight, not only once: the window, and the camera's view with it, may have
    // changed size since.
    void MeasureView(out Vector3 upper, out Vector3 lower)
    {
        upper = lower = default;
        if (cam is null) return;
        upper = cam.ViewportToWorldPoint(new Vector3(1, 1, 0)) - cam.Transform.Position;
        lower = cam.ViewportToWorldPoint(new Vector3(0, 0, 0)) - cam.Transform.Position;
        rect = new Rect(lower.X, lower.Y, upper.X - lower.X, upper.Y - lower.Y);
    }

    bool IsUnderPointer()
    {
        if (cam is null) return false;
        var ray = cam.ScreenPointToRay(World.Current.Input.PointerPosition);
        return Physics.Raycast(ray, cam.Far, Layers.Mask(Object.Layer), out var hit) && hit.Collider.Object == Object;
    }

    IEnumerator<Wait> IEFly()
    {
        var h = rect.Height;
        var w = rect.Width;
        var y = 0.5f * h;
        var lowest = -0.5f * h - 0.125f * h;
        var start = (float)World.Current.Time.Elapsed;
        while (y > lowest)
        {
            var time = World.Current.Time;
            y -= speed * (float)time.Delta;
            var x = MathF.Sin((float)time.Elapsed - start) * w * percentWidth;
            Transform.LocalPosition = new Vector3(x, y, Depth);
            yield return Wait.Frame;
        }
        Hide();
    }
}
