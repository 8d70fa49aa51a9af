/*
 * Opens the native window with an OpenGL 3.3 core context and relates its pixels to the game's
 * screen units. Viewport is worked out afresh from the window's size on each read, so a resize
 * needs no handling, and ToScreen builds on it to place the pointer. Dispose shuts SDL down as
 * well, so whatever holds objects made through Gl must be disposed of first.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>The native window and its OpenGL context. The game keeps its shape inside it, whatever the window's.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfScreenHeight = 0.9f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly SDL_Cursor* hand;
    bool showsHand;

    public GameWindow((int Width, int Height)? size)
    {
        // The game handles Ctrl-C itself, and a click that brings the window forward must still count.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Initialising can succeed with a driver that shows nothing, so the driver's name is
        // checked too.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Pelko needs a display, and none could be opened.");

        // SDL reads these attributes while creating the window and its context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // WorldRenderer tests depth in its own render targets and only composites into the window,
        // which thus needs no depth bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForScreen();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Pelko", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new LaunchException("Pelko needs OpenGL 3.3, which this display does not offer.");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 160, 160);
        // SDL sends no text events until this is called, and WindowEvents relies on them.
        SDL_StartTextInput(window);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public GL Gl { get; }

    /// <summary>The pixels of the window that show the game.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Fitting(width, height);
        }
    }

    public static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning("GameWindow - OpenBrowser() : no browser could be started");
    }

    public static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>Takes a point of the window to the game's screen units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var viewport = Viewport;
        // At density 2, the point (100, 50) is pixel (200, 100); with the viewport at (40, 0) and
        // 2 pixels a unit that gives (80, 50) from the top left. Y is then flipped, as the game
        // counts it upwards. Points in the surround fall outside the screen's range.
        var fromTopLeft =
            (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(viewport.X, viewport.Y)) / viewport.PixelsPerUnit;
        return fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };
    }

    public void ShowHand(bool show)
    {
        if (show != showsHand) SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// With 1000 usable units of height, the share gives 900, and rounding down to sixteenths 896,
    /// unless Screen.Height is lower.
    /// </summary>
    static (int, int) SizeForScreen()
    {
        SDL_Rect usable;
        int height =
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfScreenHeight) : Screen.Height / 2;
        // Sixteenths keep the width whole too.
        height = Math.Min(height, Screen.Height) / 16 * 16;
        return (height * Screen.Width / Screen.Height, height);
    }
}
