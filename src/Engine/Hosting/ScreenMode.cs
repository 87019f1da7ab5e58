namespace Gorvax.Engine.Hosting;

/// <summary>How the game occupies the monitor. The numbers are kept in preferences.</summary>
public enum ScreenMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    MaximizedWindow = 2,
    Windowed = 3,
}
