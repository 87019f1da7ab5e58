using Gorvax.GorvaxUI;
using Gorvax.Map.MinimapView;

namespace Gorvax;

/// <summary>Says whether a window covers the game and takes its input.</summary>
public static class GameBlockingWindow
{
    public static bool windowOpen => InventoryViewController.isOpen || MapPreviewOpenClose.isOpen;

    public static bool wasOpenThisFrame => InventoryViewController.wasOpenThisFrame || MapPreviewOpenClose.wasOpenThisFrame;
}
