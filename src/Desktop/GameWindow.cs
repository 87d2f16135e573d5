/*
 * Joins the window, renderer, sound and input to a host, and drives it from one loop. The
 * constructor opens all of it hidden; Equip then gives the host its services, and Play shows the
 * window and blocks until a quit is requested. Each turn of the loop polls the input, asks the
 * pacer how many ticks are due, and either runs them and draws one picture or sleeps. While the
 * window is minimised, the loop waits for events instead.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using OrmitGames.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace OrmitGames.Desktop;

/// <summary>The window that a person plays in, with its sound and its loop. It stays hidden until <see cref="Play"/>.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    public const int ShortestSide = 120, LongestSide = 8192;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfScreen = 0.92f;

    readonly GlWindow window;
    /// <summary>
    /// Null where no device could be opened; the game then runs without sound.
    /// </summary>
    readonly AudioOutput? audio;
    readonly TickPacer pacer = new();

    /// <param name="size">Without one, it is as large as fits the screen.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        WindowInput.SetHints();
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Name.ToLowerInvariant());
        window = new(Product.Name, ShortestSide, ShortestSide, hidden: true);
        // The size is set only now because FittingSize asks about the display, which needs the
        // video subsystem that GlWindow has just started.
        window.Size = size ?? FittingSize();
        SDL_SetWindowMinimumSize(window.Handle, ShortestSide, ShortestSide);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        Renderer = new(window.Gl);
        audio = AudioOutput.Open();
    }

    public Renderer Renderer { get; }

    int IDisplay.PixelWidth => SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay()) is var mode && mode != null ? mode->w : window.PixelSize.Width;

    int IDisplay.TargetFrameRate
    {
        // A rate of zero or less counts as 1, and a rate above the tick rate, which divides to 0,
        // is raised to one tick per picture.
        set => pacer.FewestTicksPerPicture = Math.Clamp(Clock.TicksPerSecond / Math.Max(value, 1), 1, TickPacer.MostTicksPerPicture);
    }

    bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Fills the platform's interfaces. Call it before the game is launched.</summary>
    public void Equip(Host host)
    {
        var system = new SystemServices();
        host.Provide<IDisplay>(this);
        host.Provide<IPictureTaker>(Renderer);
        host.Provide<IVideoEncoder>(new FfmpegEncoder(pipeFolder: FfmpegEncoder.PipeFolderFor(host.Settings.DataFolder)));
        host.Provide<IClipboard>(system);
        host.Provide<IBrowser>(system);
        if (audio != null) host.Provide<IAudioDevice>(audio);
        else Log.Info("There is no audio device, so the game is silent.");
    }

    /// <summary>Ticks and draws the host until the window is closed or the process is asked to end.</summary>
    public void Play(Host host)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);
        var input = new WindowInput(window, host);
        SDL_ShowWindow(window.Handle);
        SDL_StartTextInput(window.Handle);
        window.WaitsForDisplay = true;
        audio?.IsPaused = false;

        long last = Stopwatch.GetTimestamp();
        for (input.Poll(); !host.IsQuitRequested; input.Poll())
        {
            if (IsMinimised)
            {
                SleepWhileMinimised(host, input);
                // Starts the clock afresh, so that the time spent minimised isn't made up in
                // ticks.
                last = Stopwatch.GetTimestamp();
                continue;
            }

            // Arguments are evaluated from left to right, so the old timestamp is passed before
            // the new one replaces it, and no time is lost between turns.
            int ticks = pacer.TicksAfter(Stopwatch.GetElapsedTime(last, last = Stopwatch.GetTimestamp()));
            if (ticks > 0) Advance(host, ticks);
            else SDL_DelayNS((ulong)pacer.Rest.TotalNanoseconds);
        }

        SDL_HideWindow(window.Handle);
    }

    public void Dispose()
    {
        // The sound goes first, as its thread may still be calling back. The renderer must go
        // before the window, which destroys the OpenGL context that it draws with.
        audio?.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }

    void IDisplay.KeepAwake() => SDL_DisableScreenSaver();

    static (int, int) FittingSize()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)) return (Screen.Width / 2, Screen.Height / 2);
        var fit = PictureFit.Of((int)(free.w * ShareOfScreen), (int)(free.h * ShareOfScreen));
        return (fit.Width, fit.Height);
    }

    /// <summary>Ends the loop like a close of the window, so that the game is saved.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling keeps the signal from ending the process at once. If the event can't be
        // queued, the signal takes its usual effect.
        context.Cancel = SDL_PushEvent(&quit);
    });

    void Advance(Host host, int ticks)
    {
        // One picture may cover several ticks, so the waiting input is shared out among them
        // before the first one runs.
        Host.Get<InputQueue>().SpreadOver(ticks);
        for (int i = 0; i < ticks; i++) host.Tick();
        var (width, height) = window.PixelSize;
        Renderer.Draw(width, height);
        window.Present();
    }

    /// <summary>
    /// Waiting with null leaves the event in SDL's queue, where Poll finds it. It takes no
    /// processor time between events.
    /// </summary>
    void SleepWhileMinimised(Host host, WindowInput input)
    {
        Host.Get<InputQueue>().ReleaseAll();
        host.SetPaused(true);
        audio?.IsPaused = true;
        while (IsMinimised && !host.IsQuitRequested && SDL_WaitEvent(null)) input.Poll();
        // On a quit the host stays paused and the sound silent, since Play's loop is about to end.
        if (host.IsQuitRequested) return;
        audio?.IsPaused = false;
        host.SetPaused(false);
    }
}
