using SDL;
using static SDL.SDL3;

namespace Zenu.Desktop;

/// <summary>The native window. It draws through OpenGL where that works, and into the window's own memory otherwise.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;

    private Window(SDL_Window* window, SDL_GLContextState* gl, FrameTarget target)
    {
        _window = window;
        _gl = gl;
        Target = target;
        SDL_SetWindowMinimumSize(window, 480, 270);
    }

    public FrameTarget Target { get; }

    public bool UsesOpenGL => _gl is not null;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Null when there is no display to open a window on; <paramref name="error"/> then says why.</summary>
    public static Window? Open(string title, int width, int height, bool tryOpenGL, out string error)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs the pointer to give focus, X input extension events came twice, and so did every click.
        // The core events carry all that the game uses: one pointer, its left button and the wheel.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Probing for a compositor that is not there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        var hasDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
        var window = !hasDisplay ? null : (tryOpenGL ? OpenWithOpenGL(title, width, height) : null) ?? OpenPlain(title, width, height);
        error = hasDisplay ? SDL_GetError() ?? "" : "no display was found";
        return window;
    }

    /// <summary>Makes <see cref="Target"/> ready for a frame of the window's present size.</summary>
    public bool BeginFrame()
    {
        if (UsesOpenGL)
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            Target.Resize(width, height);
            return true;
        }

        var surface = SDL_GetWindowSurface(_window);
        if (surface is null || surface->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            return false;
        Target.Resize(surface->w, surface->h, surface->pixels, surface->pitch);
        return true;
    }

    public void EndFrame() => _ = UsesOpenGL ? SDL_GL_SwapWindow(_window) : SDL_UpdateWindowSurface(_window);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void ShowHand(bool hand)
    {
        if (hand != _showsHand && _hand is not null)
            SDL_SetCursor(hand ? _hand : SDL_GetDefaultCursor());
        _showsHand = hand;
    }

    public void TakeText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        Target.Dispose();
        if (UsesOpenGL)
            SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Window? OpenWithOpenGL(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null && FrameTarget.ForOpenGL(name => SDL_GL_GetProcAddress(name)) is { } target)
        {
            SDL_GL_SetSwapInterval(1);
            return new Window(window, gl, target);
        }

        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    private static Window? OpenPlain(string title, int width, int height)
    {
        var window = SDL_CreateWindow(title, width, height, Flags);
        return window is null ? null : new Window(window, null, FrameTarget.ForMemory());
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;
}
