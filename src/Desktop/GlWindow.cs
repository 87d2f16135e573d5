using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace OrmitGames.Desktop;

/// <summary>No window could be opened. The message is one line, fit to show to the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A resizable window with a current OpenGL 3.3 context. The renderer smooths edges off screen, so it needs no multisampling.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool hidden = false)
    {
        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new WindowException($"There is no display to open a window on ({SDL_GetError()}).");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new WindowException($"The game needs OpenGL 3.3, which this display does not offer ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WaitsForDisplay = false;
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>In the units of pointer events.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
        set => SDL_SetWindowSize(Handle, value.Width, value.Height);
    }

    /// <summary>What is drawn, which on a dense display is more than <see cref="Size"/>.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh. Stays false where the driver cannot.</summary>
    public bool WaitsForDisplay { get; set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value; }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context != null) SDL_GL_DestroyContext(context);
        if (Handle != null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
