using Silk.NET.OpenGL;
using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop;

/// <summary>The game's window with its OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    SdlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    /// <summary>The size of the drawable area in pixels.</summary>
    public Vector2Int PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return new Vector2Int(w, h);
        }
    }

    /// <summary>The size in window units, in which SDL reports the pointer.</summary>
    public Vector2Int Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return new Vector2Int(w, h);
        }
    }

    /// <summary>Pixels to a point: the screen's pixel density times the scale its user chose.</summary>
    public float Density
    {
        get
        {
            var scale = SDL_GetWindowDisplayScale(window);
            return scale > 0 ? scale : 1f;
        }
    }

    public PointerMapping Pointer => new(Size, PixelSize);

    /// <summary>Opens the window, or says in one line why it cannot: no display, or no OpenGL 3.3.</summary>
    public static SdlWindow Open(string title, Vector2Int? points = null, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Mirrowfen");
        // The program answers SIGINT and SIGTERM itself, on its own terms.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable)) usable = default;
        var size = WindowSizing.Fit(points ?? WindowSizing.Default, SDL_GetDisplayContentScale(display),
            new Vector2Int(usable.w, usable.h));

        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, size.X, size.Y, flags);
        if (window == null)
        {
            var error = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
            throw new StartupException($"The window cannot open with OpenGL ({error}).");
        }
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            var error = SDL_GetError();
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
            throw new StartupException($"OpenGL 3.3 is not available here ({error}).");
        }
        SDL_GL_MakeCurrent(window, context);
        // Vsync where the driver has it; without it the loop paces itself.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 160, 160);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        return new SdlWindow(window, context, gl);
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
    }
}
