using SkiaSharp;

namespace Gorvax.Desktop;

/// <summary>The game's window. It is made hidden, and appears with <see cref="Show"/>.</summary>
internal sealed unsafe partial class DesktopWindow : IWindow, IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_Window* _handle;
    private readonly ISurface _surface;

    public DesktopWindow()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Trying Wayland where there is none costs time and prints a complaint.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || IsDisplayPretended())
        {
            throw new StartFailure($"{App.Name} needs a display, and none could be opened.");
        }

        GpuSurface.RequestFormat();
        var wantsRaster = Environment.GetEnvironmentVariable("GORVAX_RASTER") == "1";
        _handle = wantsRaster ? null : Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_handle is not null && GpuSurface.TryCreate(_handle) is { } gpu)
        {
            _surface = gpu;
            return;
        }

        Log.Info("Drawing without OpenGL");
        SDL_DestroyWindow(_handle);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");
        _handle = Create(0);
        if (_handle is null)
        {
            throw new StartFailure($"No window could be opened ({SDL_GetError()}).");
        }

        _surface = new RasterSurface(_handle);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            _surface.SetVSync(value);
            Preferences.Set(VSyncKey, value);
        }
    }

    public int TargetFrameRate { get; set; }

    public bool IsCursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Pixels to one of the points in which the system measures windows and the mouse.</summary>
    private float Density => SDL_GetWindowPixelDensity(_handle);

    /// <summary>From the system's points, counted from the top, to our pixels, counted from the bottom.</summary>
    public Vector2 PointToPixel(float x, float y) => new(x * Density, PixelSize.Y - y * Density);

    public void Draw(Display display)
    {
        display.Draw(_surface.Begin(Screen.Width, Screen.Height));
        _surface.Present();
    }

    /// <summary>Has the graphics driver get ready to draw, on a frame that is never shown.</summary>
    public void Rehearse()
    {
        var size = PixelSize;
        Display.Rehearse(_surface.Begin((int)size.X, (int)size.Y), size);
    }

    public void SetIcon(SKBitmap? picture)
    {
        if (picture is null)
        {
            return;
        }

        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(_handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
    }

    /// <summary>Without a display SDL falls back on drivers that show nothing, and the game would run unseen.</summary>
    private static bool IsDisplayPretended() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static SDL_Window* Create(SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags always = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(App.Name, LeastWidth, LeastHeight, always | drawing);
        if (window is not null)
        {
            SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        }

        return window;
    }
}
