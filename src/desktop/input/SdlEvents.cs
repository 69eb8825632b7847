using SDL;

namespace Mirrowfen.Desktop;

/// <summary>SDL's pointer and key events as the engine's input: the left button is the finger, Escape is the back key.</summary>
public static class SdlEvents
{
    /// <summary>The input that an SDL event stands for, if any; key repeats and other buttons stand for none.</summary>
    public static bool ToInput(in SDL_Event e, in PointerMapping pointer, out InputEvent input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input = InputEvent.Move(pointer.ToPixels(e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var at = pointer.ToPixels(e.button.x, e.button.y);
                input = e.button.down ? InputEvent.Down(at) : InputEvent.Up(at);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                var steps = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                input = InputEvent.Wheel(pointer.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), steps);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                var key = KeyMap.ToKey(e.key.key);
                input = e.key.down ? InputEvent.Press(key) : InputEvent.Release(key);
                return key != Key.None;
            default:
                input = default;
                return false;
        }
    }
}
