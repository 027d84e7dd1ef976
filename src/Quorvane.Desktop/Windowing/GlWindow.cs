using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context. It starts hidden.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    /// <param name="offscreen">Draws in memory, which needs no display.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, bool offscreen)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(title, 64, 64, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            Dispose();
            throw new DisplayException(
                "The game needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // This may fail, and the clock paces the frames either way.
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (offscreen && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The defaults suit a game that fills the screen: they keep it awake, and switch off the desktop's effects.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
            if (offscreen || SDL_GetCurrentVideoDriver() is not (OffscreenDriver or "dummy" or "evdev"))
                return;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        throw new DisplayException("The game could not find a display to open its window on.");
    }
}
