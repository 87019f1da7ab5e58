using Gorvax.GorvaxUI;

namespace Gorvax;

/// <summary>Says whether a window covers the game and takes its input.</summary>
public static class GameBlockingWindow
{
    public static bool windowOpen => InventoryViewController.isOpen;

    public static bool wasOpenThisFrame => InventoryViewController.wasOpenThisFrame;
}
