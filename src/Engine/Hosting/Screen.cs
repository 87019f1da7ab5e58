namespace Gorvax.Engine.Hosting;

/// <summary>The window and its monitor. Mode, size and vertical sync are remembered between runs.</summary>
public static class Screen
{
    /// <summary>The size of the picture, in pixels.</summary>
    public static Vector2 Size => Display.Current.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>What the monitor is showing now; under a window, the desktop's resolution.</summary>
    public static Resolution CurrentResolution => Window.MonitorResolution;

    /// <summary>What the monitor can show, by rising width, height and refresh rate. Never empty.</summary>
    public static IReadOnlyList<Resolution> Resolutions =>
    [
        .. Window.MonitorResolutions.Append(CurrentResolution).Distinct()
            .OrderBy(each => (each.Width, each.Height, each.RefreshRate)),
    ];

    public static ScreenMode Mode
    {
        get => Window.Mode;
        set
        {
            if (value != Mode)
            {
                Window.Arrange(value, null);
            }
        }
    }

    /// <summary>Whether frames keep step with the monitor, whatever <see cref="TargetFrameRate"/> says.</summary>
    public static bool VSync
    {
        get => Window.VSync;
        set => Window.VSync = value;
    }

    /// <inheritdoc cref="IWindow.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Window.TargetFrameRate;
        set => Window.TargetFrameRate = value;
    }

    public static bool IsCursorVisible
    {
        get => Window.IsCursorVisible;
        set => Window.IsCursorVisible = value;
    }

    /// <summary>Whether the screen saver and sleep are held off.</summary>
    public static bool StaysAwake
    {
        get => Window.KeepsScreenAwake;
        set => Window.KeepsScreenAwake = value;
    }

    private static IWindow Window => Runtime.Current.Host.Window;

    /// <summary>Changes size and mode together. A size of 0 by 0, one not yet chosen, changes only the mode.</summary>
    public static void SetResolution(int width, int height, ScreenMode mode)
    {
        if (width > 0 && height > 0)
        {
            Window.Arrange(mode, new Resolution(width, height));
        }
        else
        {
            Mode = mode;
        }
    }
}
