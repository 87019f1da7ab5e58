using Gorvax.GorvaxUI;

namespace Gorvax.UI;

/// <summary>Tells the deck button's animator whether the deck view is open.</summary>
public sealed class DeckButton : Component
{
    private const string InventoryOpen = "InventoryOpen";

    protected override void OnEnable() => InventoryViewController.onInventoryViewToggled += ShowOpen;

    protected override void OnDisable() => InventoryViewController.onInventoryViewToggled -= ShowOpen;

    private void ShowOpen(bool open) => Object.GetInChildren<Animator>()?.Set(InventoryOpen, open);
}
