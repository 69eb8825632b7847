namespace Mirrowfen.Game;

/// <summary>Blurs the scene camera's picture while a stack of popups is open, fading the blur's width in and out.</summary>
public sealed class CameraBlur : Component
{
    /// <summary>The blur shader's width property; on this platform it is the filter's <see cref="CameraFilter.Width"/>.</summary>
    public const string WidthProperty = "_Width";

    /// <summary>The effect the platform runs over the camera's picture.</summary>
    public ImageFilterKind blurShader = ImageFilterKind.Blur;

    /// <summary>The blur's width, in pixels, when it is fully on.</summary>
    public float blurWidth = 4;

    /// <summary>The effect whose width is animated; made when the component is created.</summary>
    public CameraFilter? effectiveMat;

    TweenHandle fadeOut;

    /// <summary>The first blur of the loaded scenes, looked up on every read.</summary>
    public static CameraBlur? Any => World.Current.Scenes.FindFirst<CameraBlur>();

    /// <summary>Switches the blur on and widens it from nothing to its full width in real seconds.</summary>
    public void Enable(float duration)
    {
        var filter = Filter;
        // A fade-out still running would switch the blur off when it ends, under an open popup.
        Tweens.Kill(this);
        Enabled = true;
        filter.Width = 0;
        Tweens.To(() => filter.Width, w => filter.Width = w, blurWidth, duration).SetRealTime().SetTarget(this);
    }

    /// <summary>Narrows the blur to nothing in real seconds, then switches it off.</summary>
    public void Disable(float duration)
    {
        var filter = Filter;
        Tweens.Kill(this);
        fadeOut = Tweens.To(() => filter.Width, w => filter.Width = w, 0, duration).SetRealTime().SetTarget(this)
            .OnComplete(() => Enabled = false).Handle;
    }

    /// <summary>
    /// Bound to the controller's begin-show event: the first popup of a stack turns the blur on, and so does a popup
    /// shown while the last one is still closing, which has already begun to turn it off.
    /// </summary>
    public void OnPopupBeginShow(PopupContainer container, Popup popup)
    {
        if (container.PopupCount == 1 || fadeOut.IsPlaying) Enable(0.1f);
    }

    /// <summary>Bound to the controller's begin-dismiss event: the last popup leaving turns the blur off.</summary>
    public void OnPopupBeginDismiss(PopupContainer container, Popup popup)
    {
        if (container.PopupCount == 1) Disable(0.1f);
    }

    public void DoEnable() => Enable(0.1f);

    public void DoDisable() => Disable(0.1f);

    /// <summary>Puts the full width on the effect at once.</summary>
    public void UpdateBlurWidth() => Filter.Width = blurWidth;

    CameraFilter Filter => effectiveMat ??= Object.Add(new CameraFilter { Kind = blurShader, Enabled = false });

    // Off until a popup asks for it, so that the picture passes through untouched.
    protected override void OnCreated()
    {
        _ = Filter;
        Enabled = false;
    }

    protected override void OnEnable() => Filter.Enabled = true;

    protected override void OnDisable() => Filter.Enabled = false;
}
