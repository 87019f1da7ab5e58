namespace Gorvax.Desktop;

// The window's size and mode, and how they are kept from one run to the next.
internal sealed unsafe partial class DesktopWindow
{
    private const string ModeKey = "Window.Mode";
    private const string WidthKey = "Window.Width";
    private const string HeightKey = "Window.Height";
    private const string VSyncKey = "Window.VSync";

    /// <summary>How much of the desktop a first window may cover, leaving room for its frame.</summary>
    private const float FirstWindowShare = 0.9f;

    /// <summary>Assumed for a monitor that does not tell its own.</summary>
    private const int UsualRefreshRate = 60;

    private static readonly Resolution[] FirstSizes =
    [
        new(2560, 1440), new(1920, 1080), new(1600, 900), new(1280, 720), new(1024, 576),
    ];

    private ScreenMode _fullScreenMode = ScreenMode.FullScreenWindow;

    // Asked of the system each time, since the player can also change it through the window's own buttons.
    public ScreenMode Mode => SDL_GetWindowFlags(_handle) switch
    {
        var flags when flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) => _fullScreenMode,
        var flags when flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) => ScreenMode.MaximizedWindow,
        _ => ScreenMode.Windowed,
    };

    public Resolution MonitorResolution => ResolutionOf(SDL_GetCurrentDisplayMode(Monitor));

    public IEnumerable<Resolution> MonitorResolutions
    {
        get
        {
            int count;
            var modes = SDL_GetFullscreenDisplayModes(Monitor, &count);
            var resolutions = new List<Resolution>();
            for (var i = 0; modes is not null && i < count; i++)
            {
                resolutions.Add(ResolutionOf(modes[i]));
            }

            SDL_free(modes);
            return resolutions;
        }
    }

    private SDL_DisplayID Monitor => SDL_GetDisplayForWindow(_handle);

    /// <summary>The part of the monitor that is free for windows, in pixels.</summary>
    private Vector2 Room
    {
        get
        {
            SDL_Rect bounds;
            return SDL_GetDisplayUsableBounds(Monitor, &bounds) ? new Vector2(bounds.w, bounds.h) * Density : PixelSize;
        }
    }

    /// <summary>Appears as it was last left or, the first time, as the largest usual window that fits.</summary>
    public void Show()
    {
        var mode = (ScreenMode)Preferences.GetInt(ModeKey, (int)ScreenMode.Windowed);
        var kept = new Resolution(Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey));
        var wasWindowed = mode == ScreenMode.Windowed && Fits(kept, Room);
        Resize(wasWindowed ? kept : ChooseFirstSize());
        SDL_ShowWindow(_handle);
        VSync = Preferences.GetBool(VSyncKey, true);
        if (mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow or ScreenMode.MaximizedWindow)
        {
            Arrange(mode, kept);
        }

        Runtime.Current.Display.Size = PixelSize;
    }

    public void Remember()
    {
        Preferences.Set(ModeKey, (int)Mode);
        Preferences.Set(WidthKey, (int)PixelSize.X);
        Preferences.Set(HeightKey, (int)PixelSize.Y);
    }

    public void Arrange(ScreenMode mode, Resolution? size)
    {
        var isFullScreen = mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow;
        if (isFullScreen)
        {
            _fullScreenMode = mode;
            SDL_SetWindowFullscreenMode(_handle, null);
            ChooseMonitorMode(size ?? ResolutionOf(SDL_GetDesktopDisplayMode(Monitor)));
        }

        // Each change is only a request, and the next depends on its having been granted.
        SDL_SetWindowFullscreen(_handle, isFullScreen);
        SDL_SyncWindow(_handle);
        if (!isFullScreen)
        {
            _ = mode == ScreenMode.MaximizedWindow ? SDL_MaximizeWindow(_handle) : SDL_RestoreWindow(_handle);
            SDL_SyncWindow(_handle);
        }

        if (mode == ScreenMode.Windowed && size is { } chosen)
        {
            Resize(chosen);
        }

        Runtime.Current.Display.Size = PixelSize;

        // At once, so that a crash does not undo what was chosen in the options.
        Remember();
    }

    private static bool Fits(Resolution size, Vector2 room) =>
        size is { Width: >= LeastWidth, Height: >= LeastHeight } && size.Width <= room.X && size.Height <= room.Y;

    private static Resolution ResolutionOf(SDL_DisplayMode* mode) => mode is null
        ? new Resolution(LeastWidth, LeastHeight, UsualRefreshRate)
        : new Resolution(
            (int)MathF.Round(mode->w * mode->pixel_density),
            (int)MathF.Round(mode->h * mode->pixel_density),
            mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate);

    private Resolution ChooseFirstSize()
    {
        var room = Room * FirstWindowShare;
        return FirstSizes.FirstOrDefault(size => Fits(size, room), new Resolution(LeastWidth, LeastHeight));
    }

    /// <summary>Picks the monitor's fastest mode of that size. Without one, full screen keeps the desktop's.</summary>
    private void ChooseMonitorMode(Resolution size)
    {
        var desktop = ResolutionOf(SDL_GetDesktopDisplayMode(Monitor));
        if (_fullScreenMode == ScreenMode.FullScreenWindow && HasSize(desktop))
        {
            return;
        }

        // They come with the highest refresh rate of each size first.
        int count;
        var modes = SDL_GetFullscreenDisplayModes(Monitor, &count);
        for (var i = 0; modes is not null && i < count; i++)
        {
            if (HasSize(ResolutionOf(modes[i])) && SDL_SetWindowFullscreenMode(_handle, modes[i]))
            {
                break;
            }
        }

        SDL_free(modes);

        bool HasSize(Resolution other) => other.Width == size.Width && other.Height == size.Height;
    }

    private void Resize(Resolution size)
    {
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Monitor);
        SDL_SetWindowSize(_handle, (int)MathF.Round(size.Width / Density), (int)MathF.Round(size.Height / Density));
        SDL_SetWindowPosition(_handle, centred, centred);
        SDL_SyncWindow(_handle);
    }
}
