using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vorlaxe.Desktop;

/// <summary>A window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Vorlaxe";
    const int LeastWidth = 320;
    const int LeastHeight = 240;
    const int IconSide = 128;

    readonly SDL_GLContextState* context;

    GlWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = StartingSize();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException($"Vorlaxe needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in pixels, which on a dense screen is more than the window's size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>A captured mouse is hidden, stays in the window and reports motion without bounds.</summary>
    public bool CapturesMouse
    {
        get => SDL_GetWindowRelativeMouseMode(Handle);
        set => SDL_SetWindowRelativeMouseMode(Handle, value);
    }

    SDL_Window* Handle { get; }

    /// <summary>The player's window.</summary>
    public static GlWindow Open()
    {
        // With no display SDL falls back to a driver that shows nothing; only someone who asked for that one gets it.
        var driverWasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || !driverWasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Vorlaxe needs a display, and found none.");

        return new GlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A window that nobody sees, for drawing into textures. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"There is nothing to draw with ({SDL_GetError()}).");

        return new GlWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static void ShowPointer(bool shown) => _ = shown ? SDL_ShowCursor() : SDL_HideCursor();

    /// <summary>Sets the square picture that stands for the window in its title bar and the task bar.</summary>
    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.Rasterise(IconSide, IconSide))
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>16:9, at two thirds of the desktop's height but no less than 720 lines where those fit.</summary>
    static (int Width, int Height) StartingSize()
    {
        const int usualHeight = 720;
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(Math.Max(usualHeight, desktop.h * 2 / 3), Math.Min(desktop.h, desktop.w * 9 / 16))
            : usualHeight;
        return (height * 16 / 9, height);
    }
}
