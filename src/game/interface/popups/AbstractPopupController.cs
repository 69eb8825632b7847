using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>
/// Owns the windows of one scene: knows each popup it can show by its type, makes popups from templates, shows them
/// through its container, closes the top one on the back key, and republishes their lifecycle as events.
/// </summary>
public abstract partial class AbstractPopupController : Component, PopupContainer.IListener
{
    const string TemplateSuffix = " (From template)";
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly PerWorld<AbstractPopupController?> anyController = new(() => null);

    /// <summary>This controller handles the back key.</summary>
    public bool dismissPopupByBackey;

    /// <summary>Templates are made into popups when the controller is created, not when first shown.</summary>
    public bool earlyPopupInstantiation = true;

    /// <summary>The popups this controller can show: placed popups, or loose ones that serve as templates.</summary>
    public Popup?[] popups = [];

    public Events events = new();

    readonly Dictionary<Type, Popup> type2Popup = [];
    PopupContainer? container;

    /// <summary>The controller created last, while it lives.</summary>
    public static AbstractPopupController? AnyController =>
        anyController.Value is { IsDestroyed: false } controller ? controller : null;

    public PopupContainer Container
    {
        get
        {
            if (container is null || container.IsDestroyed) container = Get<PopupContainer>();
            return container ?? throw new InvalidOperationException($"{Object.Path} has no {nameof(PopupContainer)}.");
        }
    }

    public void Show<T>(bool animated, object? data, bool dismissCurrent, bool pauseCurrent) where T : Popup =>
        Show(typeof(T), animated, data, dismissCurrent, pauseCurrent);

    /// <summary>Shows the registered popup of the type, or a copy of it when it is already open.</summary>
    public void Show(Type type, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (!type2Popup.TryGetValue(type, out var popup))
        {
            Log.ErrorFormat("No popup of type {0} found on {1} ({2})", type.Name, Name, GetType().Name);
            return;
        }
        // Asked before any copy is made, so that a refused show leaves nothing behind.
        if (Container.RefusesPush()) return;
        if (IsPlaced(popup))
        {
            if (Container.Popups.Contains(popup))
            {
                if (Copy(popup) is not { } copy) return;
                copy.IsInstance = true;
                copy.Object.Name += " (Instance)";
                popup = copy;
            }
        }
        else
        {
            Log.InfoFormat("{0} instantiate {1}", GetType().Name, popup);
            if (Copy(popup) is not { } made) return;
            made.Object.Name += TemplateSuffix;
            type2Popup[type] = popup = made;
        }
        Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    /// <summary>Shows a placed popup as it is; a template is shown by its type.</summary>
    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (IsPlaced(popup)) Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
        else Show(popup.GetType(), animated, data, dismissCurrent, pauseCurrent);
    }

    /// <summary>Dismisses every authored popup, whether it is open or not.</summary>
    public void DismissAll(bool anim)
    {
        foreach (var popup in popups) popup?.Dismiss(anim, 0.2f);
    }

    public virtual void OnBeginShow(PopupContainer container, Popup popup) => events.onBeginShow?.Invoke(container, popup);

    public virtual void OnShown(PopupContainer container, Popup popup) => events.onShown?.Invoke(container, popup);

    public virtual void OnPaused(PopupContainer container, Popup popup) => events.onPaused?.Invoke(container, popup);

    public virtual void OnResumed(PopupContainer container, Popup popup) => events.onResumed?.Invoke(container, popup);

    public virtual void OnResumedActive(PopupContainer container, Popup popup) =>
        events.onResumedActive?.Invoke(container, popup);

    public virtual void OnBeginDismiss(PopupContainer container, Popup popup) =>
        events.onBeginDismiss?.Invoke(container, popup);

    public virtual void OnDismissed(PopupContainer container, Popup popup) => events.onDismissed?.Invoke(container, popup);

    /// <summary>Registers the popups and, unless told to wait, makes the templates into hidden popups.</summary>
    protected override void OnCreated()
    {
        anyController.Value = this;
        Container.Listener = this;
        var templates = new List<(Type Type, Popup Template)>();
        foreach (var property in GetType().GetProperties(Members))
        {
            if (property.GetIndexParameters().Length == 0 && property.CanRead && IsPopup(property.PropertyType))
                Register(property.PropertyType, property.GetValue(this) as Popup, templates);
        }
        foreach (var field in GetType().GetFields(Members))
        {
            if (IsPopup(field.FieldType)) Register(field.FieldType, field.GetValue(this) as Popup, templates);
        }
        foreach (var popup in popups)
        {
            if (popup is not null) Register(popup.GetType(), popup, templates);
        }
        foreach (var (_, template) in templates)
        {
            if (Copy(template) is not { } made) continue;
            made.Object.Name += TemplateSuffix;
            made.Object.SetActive(false);
            made.OnInstantiate();
            type2Popup[template.GetType()] = made;
        }
    }

    protected override void OnUpdate()
    {
        if (!dismissPopupByBackey || !World.Current.Input.WasPressed(Key.Back)) return;
        if (Container.Current is not { } current) OnNoPopupToDismiss();
        else if (current.dismissByBackey && !current.IsClosing) current.OnCloseByBackPhysics();
    }

    /// <summary>The back key was pressed with no popup open.</summary>
    protected virtual void OnNoPopupToDismiss() { }

    void Register(Type type, Popup? popup, List<(Type, Popup)> templates)
    {
        if (popup is null) return;
        // A later source overwrites an earlier one, a template waiting to be made included.
        templates.RemoveAll(entry => entry.Item1 == type);
        if (IsPlaced(popup) || !earlyPopupInstantiation) type2Popup[type] = popup;
        else templates.Add((type, popup));
    }

    /// <summary>A new popup of the same type under the container: the recipe run again, or a loose popup placed.</summary>
    Popup? Copy(Popup popup)
    {
        if (popup.template is { } recipe)
        {
            var made = recipe.Instantiate(Container.Transform);
            foreach (var component in made.Components)
            {
                if (component.GetType() == popup.GetType()) return (Popup)component;
            }
            made.DestroyNow();
            Log.ErrorFormat("The template {0} makes no {1}", recipe.Name, popup.GetType().Name);
            return null;
        }
        if (!IsPlaced(popup))
        {
            // A loose popup is already an unplaced copy of its recipe.
            popup.Transform.SetParent(Container.Transform, false);
            return popup;
        }
        Log.ErrorFormat("{0} is already open and has no template to copy it from", popup.Object.Path);
        return null;
    }

    static bool IsPlaced(Popup popup) => popup.Object.Scene is not null;

    static bool IsPopup(Type type) => typeof(Popup).IsAssignableFrom(type);
}
