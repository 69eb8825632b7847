namespace Mirrowfen.Engine;

/// <summary>
/// A press target that reacts while held, shrinking a little and darkening its graphic, and raises
/// <see cref="Clicked"/> when a press and a release are both on it without a drag between.
/// </summary>
public class Button : InterfaceElement, IPressHandler, IClickHandler
{
    bool interactable = true;
    bool held;
    float factor = 1;
    Vector3 authored = Vector3.One;
    Graphic? target;

    /// <summary>Raised on every click while the button takes presses.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) held = false;
            ShowState();
        }
    }

    /// <summary>The graphic that shows the state; by default the one on the button's object.</summary>
    public Graphic? Target
    {
        get => target ??= IsAttached ? Get<Graphic>() : null;
        set
        {
            if (target is not null) target.Tint = Color.White;
            target = value;
            ShowState();
        }
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledColor { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>The scale the button shrinks to while held, as a share of its own.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Seconds of real time that shrinking, and growing back, take.</summary>
    public float PressDuration { get; set; } = 0.08f;

    public ButtonState State => !interactable ? ButtonState.Disabled : held ? ButtonState.Pressed : ButtonState.Normal;

    /// <summary>The share of its own scale the button stands at now.</summary>
    public float PressFactor => factor;

    public void OnPointerDown(PointerEvent e)
    {
        if (!CanPress) return;
        held = true;
        ShowState();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!held) return;
        held = false;
        ShowState();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (CanPress) OnClick();
    }

    /// <summary>Whether the button takes presses now: interactable, and inside no fade group that forbids it.</summary>
    public bool CanPress => IsActiveAndEnabled && interactable && FadeGroup.AllowsInteraction(Object);

    /// <summary>What a click does; the base raises <see cref="Clicked"/>.</summary>
    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    protected internal override void OnUpdate()
    {
        var goal = held ? PressedScale : 1;
        if (factor == goal) return;
        var step = Math.Abs(1 - PressedScale) / Math.Max(PressDuration, 1e-4f) * (float)World.Current.Time.UnscaledDelta;
        SetFactor(factor < goal ? Math.Min(goal, factor + step) : Math.Max(goal, factor - step));
    }

    protected internal override void OnDisable()
    {
        held = false;
        SetFactor(1);
        if (target is not null) target.Tint = Color.White;
        base.OnDisable();
    }

    void SetFactor(float next)
    {
        if (next == factor) return;
        // The scale the button was given is kept aside while it is pressed, and taken again if something else changed it.
        var scale = Transform.LocalScale;
        if (factor == 1 || scale != authored * factor) authored = scale / factor;
        factor = next;
        Transform.LocalScale = next == 1 ? authored : authored * next;
    }

    void ShowState()
    {
        if (Target is not { } graphic) return;
        graphic.Tint = State switch
        {
            ButtonState.Disabled => DisabledColor,
            ButtonState.Pressed => PressedColor,
            _ => NormalColor,
        };
    }
}
