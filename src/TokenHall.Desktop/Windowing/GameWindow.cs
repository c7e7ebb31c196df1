using SDL;
using SkiaSharp;
using TokenHall.Content;
using static SDL.SDL3;

namespace TokenHall.Desktop.Windowing;

/// <summary>The window and its OpenGL 3.3 core context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Token Hall";

    private const float ShareOfScreenHeight = 0.85f;
    private const int SmallestSide = 160;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException(
                $"OpenGL 3.3 is not available ({reason}). Install or update the graphics driver; on Debian and Ubuntu, the package libgl1.");
        }

        // The frame loop keeps its own pace. Waiting for the screen as well would stall the game while its window is covered.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>The size of the drawable area in real pixels, of which a high-density screen has several to a window unit.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the player's window, in portrait. It stays out of sight until <see cref="Show"/>.</summary>
    public static GameWindow Open()
    {
        StartVideo();
        SDL_Rect usable;
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" || !SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            SDL_Quit();
            throw NoDisplay();
        }

        var scale = MathF.Min(usable.h * ShareOfScreenHeight / GameContent.ScreenSize.Y, usable.w / GameContent.ScreenSize.X);
        var size = Vector2.Round(GameContent.ScreenSize * scale);
        var window = new GameWindow(
            (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window._window, SmallestSide, SmallestSide);
        return window;
    }

    /// <summary>Opens an unseen window of an exact size in pixels, for a tool that only needs to draw.</summary>
    public static GameWindow OpenHidden(int width, int height)
    {
        StartVideo();
        return new GameWindow(width, height, 0);
    }

    /// <summary>The address of an OpenGL function, or zero.</summary>
    public nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Sets the size in window units, and waits until the window system has applied it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    /// <summary>Puts what has been drawn on the screen.</summary>
    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <param name="icon">RGBA bytes with straight alpha.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Turns a place in window units into pixels from the top left corner.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Looking for Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With XInput2 some window managers deliver a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }
    }

    private static StartupException NoDisplay() =>
        new("There is no display to open a window on. Start the game from a desktop session, or set DISPLAY.");
}
