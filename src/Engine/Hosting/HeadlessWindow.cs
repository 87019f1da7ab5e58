/*
 * Holds window settings as plain values, while Arrange also passes a chosen size on to the current
 * display, so code that reads the picture size sees the change.
 */
namespace Gorvax.Engine.Hosting;

/// <summary>A pretend window on an ordinary monitor, which does as it is told.</summary>
public sealed class HeadlessWindow : IWindow
{
    private static readonly Resolution Native = new(1920, 1080);

    public ScreenMode Mode { get; private set; } = ScreenMode.Windowed;

    public Resolution MonitorResolution { get; set; } = Native;

    public IEnumerable<Resolution> MonitorResolutions { get; set; } = [new(1280, 720), new(1600, 900), Native];

    public bool VSync { get; set; } = true;

    public int TargetFrameRate { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    public bool KeepsScreenAwake { get; set; }

    public void Arrange(ScreenMode mode, Resolution? size)
    {
        Mode = mode;
        // Without a size, or when maximized, only the mode changes.
        if (size is { } chosen && mode != ScreenMode.MaximizedWindow)
        {
            Display.Current.Size = new Vector2(chosen.Width, chosen.Height);
            // Full screen at 1280 by 720 makes the monitor report that; a sized window brings back
            // 1920 by 1080.
            MonitorResolution = mode == ScreenMode.Windowed ? Native : chosen;
        }
    }
}
