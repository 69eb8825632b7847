namespace Mirrowfen.Engine;

/// <summary>
/// The pointer and the keys as the current frame sees them. Events queue up between frames; a pointer or key
/// changes state at most once a frame, so a press and release that arrive together are played over two frames.
/// </summary>
public sealed class Input
{
    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<Key> released = [];
    readonly object gate = new();

    /// <summary>Where the pointer is, in pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer (the finger, the left mouse button) is down.</summary>
    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Scroll wheel steps of this frame, positive away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>
    /// While set, key presses reach no one, as under another program's full-screen view on a phone, which takes the
    /// keys for itself; releases still arrive, so that no key stays held.
    /// </summary>
    public bool KeysHeldBack { get; set; }

    object? keyboardOwner;
    bool releasingKeyboard;

    /// <summary>The element that takes every key press while it holds the keyboard, a text field being edited.</summary>
    public object? KeyboardOwner => keyboardOwner;

    /// <summary>Whether the key went down this frame; while an element holds the keyboard, no one else sees it.</summary>
    public bool WasPressed(Key key) => keyboardOwner is null && pressed.Contains(key);

    /// <summary>Whether the key went down this frame, as the element that holds the keyboard or when no one does.</summary>
    public bool WasPressed(Key key, object owner) => (keyboardOwner is null || keyboardOwner == owner) && pressed.Contains(key);

    /// <summary>Gives every key press to the owner from now on, taking it from whoever held it before.</summary>
    public void TakeKeyboard(object owner)
    {
        keyboardOwner = owner;
        releasingKeyboard = false;
    }

    /// <summary>
    /// Gives the keys back from the next frame on: the press that ended an edit stays the owner's, so that a back key
    /// that closes a field does not also close the window around it.
    /// </summary>
    public void ReleaseKeyboard(object owner)
    {
        if (keyboardOwner == owner) releasingKeyboard = true;
    }

    /// <summary>Queues an event for the coming frames; the platform calls this, and so do tests.</summary>
    public void Push(InputEvent e)
    {
        lock (gate) queue.Enqueue(e);
    }

    /// <summary>True while events wait for a later frame.</summary>
    public bool HasPending
    {
        get
        {
            lock (gate) return queue.Count > 0;
        }
    }

    internal void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        Scroll = 0;
        if (releasingKeyboard) keyboardOwner = null;
        releasingKeyboard = false;
        pressed.Clear();
        released.Clear();
        lock (gate)
        {
            var pointerChanged = false;
            while (queue.TryPeek(out var e))
            {
                switch (e.Kind)
                {
                    case InputKind.PointerDown or InputKind.PointerUp:
                        if (pointerChanged) return;
                        pointerChanged = true;
                        PointerPosition = e.Position;
                        PointerHeld = e.Kind == InputKind.PointerDown;
                        PointerPressed = PointerHeld;
                        PointerReleased = !PointerHeld;
                        break;
                    case InputKind.PointerMove:
                        if (pointerChanged) return;
                        PointerPosition = e.Position;
                        break;
                    case InputKind.Scroll:
                        Scroll += e.Scroll;
                        break;
                    case InputKind.KeyDown:
                        if (KeysHeldBack) break;
                        if (pressed.Contains(e.Key) || released.Contains(e.Key)) return;
                        if (held.Add(e.Key)) pressed.Add(e.Key);
                        break;
                    case InputKind.KeyUp:
                        if (pressed.Contains(e.Key) || released.Contains(e.Key)) return;
                        if (held.Remove(e.Key)) released.Add(e.Key);
                        break;
                }
                queue.Dequeue();
            }
        }
    }
}
