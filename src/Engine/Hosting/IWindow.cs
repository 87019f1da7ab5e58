namespace Gorvax.Engine.Hosting;

/// <summary>A host's window and the monitor it is on. The game reaches it through <see cref="Screen"/>.</summary>
public interface IWindow
{
    ScreenMode Mode { get; }

    /// <summary>What the monitor is showing now.</summary>
    Resolution MonitorResolution { get; }

    /// <summary>What the monitor can show, in any order. Some drivers do not say.</summary>
    IEnumerable<Resolution> MonitorResolutions { get; }

    bool VSync { get; set; }

    /// <summary>The most frames a second while <see cref="VSync"/> is off; 0 follows the monitor.</summary>
    int TargetFrameRate { get; set; }

    bool IsCursorVisible { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Changes the mode. Without a size, full screen is the monitor's own and a window is as it was.</summary>
    void Arrange(ScreenMode mode, Resolution? size);
}
