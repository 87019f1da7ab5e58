using System.Runtime.InteropServices;

namespace Gorvax.Desktop;

/// <summary>Plays the game in a real window, with real devices.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    /// <summary>How long a minimised game sleeps between looks at whether it should quit.</summary>
    private const int MinimisedNapMs = 200;

    private const int IconSize = 128;

    private readonly FramePacer _pacer = new();
    private readonly Tracer? _tracer = Tracer.IfAskedFor();
    private readonly PosixSignalRegistration[] _signals;
    private DesktopWindow _window = null!;
    private Runtime _runtime = null!;
    private volatile bool _shouldQuit;
    private (Fingerprint? Last, Fingerprint? Before) _pictures;
    private bool _mustRedraw = true;

    public DesktopHost()
    {
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        SDL_SetAppMetadata(App.Name, App.Version, App.Name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The engine turns a finger into the pointer itself, and must be able to tell the two apart.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public IWindow Window => _window;

    /// <summary>Tells the player something in a box of its own, where there is a display, until it is closed.</summary>
    public static void Alert(string title, string message) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);

    /// <summary>Runs until the game or the player ends it.</summary>
    public void Play(RuntimeOptions options)
    {
        // Reading the content, opening the window and waking the libraries that draw (which the icon does for all
        // later art) are each slow, and none needs another.
        var icon = Task.Run(() => Icon.Render(options.ContentFolder!, IconSize));
        var loading = Task.Run(() => Load(options));
        using var window = _window = new DesktopWindow();
        window.Rehearse();
        using var runtime = _runtime = loading.GetAwaiter().GetResult();
        window.Show();

        using var speakers = new Speakers(runtime.Audio);
        runtime.Boot();
        runtime.Enter(runtime.Project.Scenes[0]);
        window.SetIcon(icon.GetAwaiter().GetResult());
        runtime.Frame(0);
        Log.Info("First frame");

        // Looking for devices can be slow, so it waits until there is a picture.
        Runtime.ReadyScriptsAside();
        speakers.Open();
        DeviceReader.WatchControllers();
        Housekeeping.Begin();
        RunFrames();

        window.Remember();
        runtime.NotifyQuit();
        Log.Info("Goodbye");
    }

    public void ReadInput()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            Handle(report);
        }

        _runtime.Display.Size = _window.PixelSize;
    }

    /// <summary>
    /// Draws the frame, unless it would look as the last did: then what is on screen stays, and a paused game or a
    /// menu left alone costs next to nothing. Art that moved in the last frame is drawn once more as it comes to rest,
    /// for then it settles on whole pixels.
    /// </summary>
    public void Draw()
    {
        var picture = _runtime.Display.Fingerprint();
        var isStill = !_mustRedraw && picture == _pictures.Last && _pictures.Last?.Places == _pictures.Before?.Places;
        (_pictures, _mustRedraw) = ((picture, _pictures.Last), false);
        if (!isStill)
        {
            _window.Draw(_runtime.Display);
        }
    }

    public void OpenWebPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    public void Quit() => _shouldQuit = true;

    public void Dispose()
    {
        SDL_Quit();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private Runtime Load(RuntimeOptions options)
    {
        var runtime = new Runtime(this, options);
        runtime.Content.PrepareFirstScene();
        return runtime;
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal finds a game that has hung, and is left to kill it.
        context.Cancel = !_shouldQuit;
        Quit();
    });

    private void RunFrames()
    {
        while (!_shouldQuit)
        {
            if (_runtime.IsPaused)
            {
                SDL_WaitEventTimeout(null, MinimisedNapMs);
                ReadInput();
            }
            else
            {
                _runtime.Frame(_pacer.WaitForFrame(_window, _runtime.HasFocus));
                _tracer?.AfterFrame();
            }
        }
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _runtime.SetFocus(report.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _runtime.SetPaused(false);
                _mustRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // The system may have lost what the window showed.
                _mustRedraw = true;
                break;
            default:
                if (DeviceReader.Translate(report, _window) is { } input)
                {
                    _runtime.Input.Send(input);
                    _pacer.NoteActivity();
                }

                break;
        }
    }
}
