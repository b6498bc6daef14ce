/*
 * Opens an SDL window with an OpenGL 3.3 core context and loads the OpenGL functions through it.
 * The constructor's order matters: hints, video subsystem, context attributes, window, context,
 * functions. A missing display or context ends it with a StartException. Afterwards the window
 * reports sizes and positions in pixels, whatever the display's scaling, and Dispose takes things
 * down in reverse order.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hemline.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Hemline";

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    public Window(WindowSize size, bool isHidden = false)
    {
        CLibrary.KeepHeap();
        // Without SDL's signal handlers, Ctrl+C in the terminal does not become a quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        if (OperatingSystem.IsLinux() && !HasVariable("WAYLAND_DISPLAY")) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on: {SDL_GetError()}");
        // These drivers start without a display, so a successful start of the video subsystem is
        // not proof enough.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new StartException("There is no display to open a window on.");

        // SDL reads these attributes when it creates the window and the context, so setting them
        // later has no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Title, size.Width, size.Height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // A failed window leaves the context null too, so the one check below catches both
        // failures.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new StartException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // Needs a current context, which SDL_GL_CreateContext has just made this one.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // At least one pixel each way, even if SDL reports zero, so that callers can divide by
            // the size.
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Whether keys are turned into text, which may bring up the system's on-screen keyboard.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            // EventPump assigns this on each pump, so SDL is called only when the value changes.
            if (value != TakesText) _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Whether an environment variable is set, as those that name a display are.</summary>
    public static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    /// <summary>From the system's points, counted from the top, to pixels counted from the bottom.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        // With a density of 2 and a window 1440 pixels high, the point (100, 50) becomes (200,
        // 1340).
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>
    /// Acts on the current context. When on, a swap waits for the display's refresh.
    /// </summary>
    public void SyncToDisplay(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void Swap() => SDL_GL_SwapWindow(handle);

    /// <summary>
    /// Asks for full screen exactly when the flag is not set now.
    /// </summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void SetIcon(PixelTexture icon)
    {
        // The surface borrows these pixels without copying them, so the array stays pinned until
        // the surface is destroyed.
        fixed (byte* pixels = icon.Pixels)
        {
            const SDL_PixelFormat redFirst = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            // The last argument is the length of a row in bytes, at four bytes a pixel.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, redFirst, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // The context goes before its window, and the video subsystem last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
