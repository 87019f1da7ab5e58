using Gorvax.GorvaxUI;

namespace Gorvax.UI;

/// <summary>Puts a control away while a window covers the game.</summary>
public sealed class GameBlockingWindowHide : Component
{
    public SceneObject? toControl;
    public Component? altControl;

    protected override void OnEnable() => InventoryViewController.onInventoryViewToggled += Refresh;

    protected override void OnDisable() => InventoryViewController.onInventoryViewToggled -= Refresh;

    // Another window may still be open when this one closes.
    private void Refresh(bool open)
    {
        toControl?.SetActive(!GameBlockingWindow.windowOpen);
        altControl?.Enabled = !GameBlockingWindow.windowOpen;
    }
}
