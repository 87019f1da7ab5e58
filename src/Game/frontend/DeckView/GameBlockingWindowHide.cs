using Gorvax.GorvaxUI;
using Gorvax.Map.MinimapView;

namespace Gorvax.UI;

/// <summary>Puts a control away while a window covers the game.</summary>
public sealed class GameBlockingWindowHide : Component
{
    public SceneObject? toControl;
    public Component? altControl;

    protected override void OnEnable()
    {
        InventoryViewController.onInventoryViewToggled += Refresh;
        MapPreviewOpenClose.onMapPreviewToggled += Refresh;
    }

    protected override void OnDisable()
    {
        InventoryViewController.onInventoryViewToggled -= Refresh;
        MapPreviewOpenClose.onMapPreviewToggled -= Refresh;
    }

    // Another window may still be open when this one closes.
    private void Refresh(bool open)
    {
        toControl?.SetActive(!GameBlockingWindow.windowOpen);
        altControl?.Enabled = !GameBlockingWindow.windowOpen;
    }
}
