/*
 * Checks how SdlEvents.ToInput turns SDL's mouse, wheel and keyboard events into the engine's
 * input events, and which ones it turns down by returning false. The events are built by hand, so
 * no window or event queue is needed. Positions go through a PointerMapping, which scales window
 * units to pixels and flips y, since SDL counts from the top and the engine from the bottom.
 */
using SDL;

namespace Mirrowfen.Desktop.Tests;

public sealed class SdlEventsTests
{
    // A window of 540 × 960 units on a screen of twice the density: 1080 × 1920 pixels.
    static readonly PointerMapping Dense = new(new Vector2Int(540, 960), new Vector2Int(1080, 1920));

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it inside the button
    /// member also sets the event's own type. The down flag is derived from the type, so that the
    /// two agree.
    /// </summary>
    static SDL_Event Button(SDL_EventType type, SDLButton button, float x, float y) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = type,
            button = (byte)button,
            down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            x = x,
            y = y,
        },
    };

    /// <summary>
    /// Sets the key code but leaves the scan code at zero, so a conversion that went by scan code
    /// would fail these tests.
    /// </summary>
    static SDL_Event KeyEvent(SDL_Keycode key, bool down, bool repeat = false) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            key = key,
            down = down,
            repeat = repeat,
        },
    };

    [Theory]
    [InlineData(0f, 0f, 0f, 1920f)]
    [InlineData(540f, 960f, 1080f, 0f)]
    [InlineData(10f, 20f, 20f, 1880f)]
    [InlineData(270f, 480f, 540f, 960f)]
    public void The_pointer_is_in_pixels_from_the_bottom_left(float x, float y, float pixelX, float pixelY)
    {
        // Worked for (10, 20): both double to (20, 40), then y is taken from the height, 1920 - 40
        // = 1880.
        Assert.Equal(new Vector2(pixelX, pixelY), Dense.ToPixels(x, y));
        // With as many pixels as units the scale is 1, which leaves the flip of y to be checked
        // alone.
        var plain = new PointerMapping(new Vector2Int(540, 960), new Vector2Int(540, 960));
        Assert.Equal(new Vector2(x, 960 - y), plain.ToPixels(x, y));
    }

    [Fact]
    public void The_left_button_is_the_finger_going_down_and_up_where_it_is()
    {
        Assert.True(SdlEvents.ToInput(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT, 10, 20), Dense,
            out var down));
        // The release is one unit away from the press, so an event that reused the press's
        // position would be noticed: (11, 21) gives (22, 1920 - 42).
        Assert.True(SdlEvents.ToInput(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT, 11, 21), Dense,
            out var up));

        Assert.Equal(InputEvent.Down(new Vector2(20, 1880)), down);
        Assert.Equal(InputEvent.Up(new Vector2(22, 1878)), up);
    }

    [Fact]
    public void Other_buttons_are_not_the_finger()
    {
        foreach (var button in new[] { SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE })
            Assert.False(SdlEvents.ToInput(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button, 1, 1), Dense, out _));
    }

    [Fact]
    public void Motion_moves_the_pointer_and_the_wheel_scrolls_where_the_pointer_is()
    {
        var motion = new SDL_Event
        {
            motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 100, y = 200 },
        };
        var wheel = new SDL_Event
        {
            wheel = new SDL_MouseWheelEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                y = 1,
                mouse_x = 100,
                mouse_y = 200,
                direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL,
            },
        };
        // SDL_Event is a struct, so this is a copy, and changing its direction leaves the first
        // wheel event as it was.
        var flipped = wheel;
        flipped.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;

        Assert.True(SdlEvents.ToInput(motion, Dense, out var move));
        Assert.True(SdlEvents.ToInput(wheel, Dense, out var scroll));
        Assert.True(SdlEvents.ToInput(flipped, Dense, out var natural));

        Assert.Equal(InputEvent.Move(new Vector2(200, 1520)), move);
        // The wheel event brings its own pointer position, which needs the same mapping as motion:
        // (100, 200) gives (200, 1920 - 400).
        Assert.Equal(InputEvent.Wheel(new Vector2(200, 1520), 1), scroll);
        // A flipped direction reverses the sign, so the same y of 1 scrolls by -1.
        Assert.Equal(-1, natural.Scroll);
    }

    /// <summary>
    /// Escape and the system's back key both arrive as Key.Back. Letters, digits and function keys
    /// are sampled at the ends of their ranges, where a mapping by offset would slip.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.Space)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.Digit0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.Digit9)]
    [InlineData(SDL_Keycode.SDLK_F1, Key.F1)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_DOWN, Key.Down)]
    public void Keys_go_down_and_up_as_the_engine_names_them(SDL_Keycode code, Key key)
    {
        Assert.True(SdlEvents.ToInput(KeyEvent(code, down: true), Dense, out var press));
        Assert.True(SdlEvents.ToInput(KeyEvent(code, down: false), Dense, out var release));

        Assert.Equal(InputEvent.Press(key), press);
        Assert.Equal(InputEvent.Release(key), release);
    }

    [Fact]
    public void Key_repeats_and_unknown_keys_are_not_input()
    {
        // The same key without the repeat flag is accepted in the test above, so it is the flag
        // that turns this one down.
        Assert.False(SdlEvents.ToInput(KeyEvent(SDL_Keycode.SDLK_A, down: true, repeat: true), Dense, out _));
        Assert.False(SdlEvents.ToInput(KeyEvent(SDL_Keycode.SDLK_CAPSLOCK, down: true), Dense, out _));
    }
}
