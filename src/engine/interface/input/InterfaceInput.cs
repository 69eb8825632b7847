namespace Mirrowfen.Engine;

/// <summary>
/// The pointer's way into the interface, one per world on the object "Interface Input". Early in each frame, before
/// any component's update, it reads the world's input, finds the top-most graphic under the pointer across the canvases,
/// and sends presses, releases, clicks, drags and the wheel to the nearest element above that graphic that hears them.
/// </summary>
public sealed class InterfaceInput : Component, IFrameSystem
{
    public const string ObjectName = "Interface Input";
    IPressHandler? pressed;
    IClickHandler? clicking;
    IDragHandler? dragging;
    IHoverHandler? hovering;
    Graphic? pressTarget;
    Canvas? pressCanvas;
    Vector2 pressPosition;
    Vector2 lastPosition;
    bool held;
    bool released;
    bool dragged;

    /// <summary>How far, in pixels, a held pointer may move before a press becomes a drag and no longer clicks.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>Whether the pointer is over a graphic that the pointer can hit.</summary>
    public bool IsPointerOverInterface => Hovered is not null;

    /// <summary>The top-most graphic under the pointer this frame.</summary>
    public Graphic? Hovered { get; private set; }

    /// <summary>Whether the last press began over the interface; kept through its release until the next press.</summary>
    public bool PressBeganOverInterface { get; private set; }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The world's interface input, made (and kept across scene loads) on first use.</summary>
    public static InterfaceInput Of(World world)
    {
        if (world.System<InterfaceInput>() is { IsDestroyed: false } existing) return existing;
        var holder = new SceneObject(ObjectName);
        var input = holder.Add(new InterfaceInput());
        world.Scenes.Active.Add(holder);
        holder.KeepAcrossLoads();
        return input;
    }

    protected internal override void OnEnable() => World.Current.AddSystem(this);

    protected internal override void OnDisable() => Cancel();

    public void Tick(World world)
    {
        if (!IsActiveAndEnabled) return;
        var canvases = Canvases.Of(world);
        canvases.Refresh(world);
        var input = world.Input;
        var position = input.PointerPosition;
        Hovered = canvases.Raycast(position, out var canvas);
        Hover(position, canvas);
        if (input.PointerPressed) Press(position, canvas);
        // A release can arrive in the frame that moved the pointer; its position still counts toward a drag.
        if (held && (input.PointerHeld || input.PointerReleased)) Hold(position);
        if (input.PointerReleased && held) Release(position);
        if (input.Scroll != 0 && Find<IScrollHandler>(Hovered) is { } scroller)
            scroller.OnScroll(new PointerEvent(position, position, Vector2.Zero, input.Scroll, Hovered, canvas));
        lastPosition = position;
    }

    void Hover(Vector2 position, Canvas? canvas)
    {
        var now = Find<IHoverHandler>(Hovered);
        if (now == hovering) return;
        var hoverEvent = new PointerEvent(position, pressPosition, position - lastPosition, 0, Hovered, canvas);
        if (Reachable(hovering)) hovering!.OnPointerExit(hoverEvent);
        hovering = now;
        now?.OnPointerEnter(hoverEvent);
    }

    void Press(Vector2 position, Canvas? canvas)
    {
        held = true;
        released = false;
        dragged = false;
        pressTarget = Hovered;
        PressBeganOverInterface = Hovered is not null;
        pressCanvas = canvas;
        pressPosition = lastPosition = position;
        pressed = Find<IPressHandler>(Hovered);
        clicking = Find<IClickHandler>(Hovered);
        dragging = Find<IDragHandler>(Hovered);
        pressed?.OnPointerDown(Event(position));
    }

    void Hold(Vector2 position)
    {
        if (!dragged && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            dragged = true;
            // A press that turns into a drag lets go of its button at once, so the button looks released while the list moves.
            Lift(position);
            if (Reachable(dragging)) dragging!.OnBeginDrag(Event(position));
        }
        if (dragged && position != lastPosition && Reachable(dragging)) dragging!.OnDrag(Event(position));
    }

    void Release(Vector2 position)
    {
        Lift(position);
        if (dragged)
        {
            if (Reachable(dragging)) dragging!.OnEndDrag(Event(position));
        }
        else if (clicking is not null && Reachable(clicking) && Find<IClickHandler>(Hovered) == clicking)
        {
            clicking.OnPointerClick(Event(position));
        }
        Clear();
    }

    void Lift(Vector2 position)
    {
        if (released) return;
        released = true;
        if (Reachable(pressed)) pressed!.OnPointerUp(Event(position));
    }

    void Cancel()
    {
        if (held) Lift(lastPosition);
        Clear();
    }

    void Clear()
    {
        held = false;
        pressed = null;
        clicking = null;
        dragging = null;
        pressTarget = null;
        pressCanvas = null;
    }

    PointerEvent Event(Vector2 position) =>
        new(position, pressPosition, position - lastPosition, 0, pressTarget, pressCanvas);

    static bool Reachable(object? handler) => handler is Component { IsActiveAndEnabled: true } or (not null and not Component);

    /// <summary>The first enabled component of type T on the graphic's object or above it, up to its canvas.</summary>
    static T? Find<T>(Graphic? graphic) where T : class
    {
        for (var o = graphic?.Object; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match and Component { IsActiveAndEnabled: true }) return match;
            }
            if (o.Get<Canvas>() is not null) break;
        }
        return null;
    }
}
