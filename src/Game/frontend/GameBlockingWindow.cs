namespace Gorvax;

/// <summary>Says whether a window covers the game and takes its input.</summary>
public static class GameBlockingWindow
{
    public static bool windowOpen => false;

    public static bool wasOpenThisFrame => false;
}
