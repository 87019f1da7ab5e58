/*
 * Opens the deck window, either just to look or because a scenario has asked for an orb, and turns
 * clicks on its options into deck changes. Opening stores the selection and the state of the
 * board's pointer area, and closing restores them. An option click goes to the shared confirmation
 * panel or, once confirmed, to the deck manager. Picking an orb and backing out both end in
 * OrbSelected, which closes the window first and only then writes the dialogue variables and wakes
 * the conversation. The static open flags let code without a reference ask whether the view is up.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Engine.Dialogue;
using Gorvax.RNG.Scenarios;
using Gorvax.UI.ControllerSupport;
using Gorvax.UI.PostBattle;
using static Gorvax.UpgradeOption;

namespace Gorvax.GorvaxUI;

/// <summary>The window that lists the run's deck: to look at, or to pick an orb for a scenario.</summary>
public sealed class InventoryViewController : Component
{
    public DeckManager deckManager = null!;
    public InventoryGridPopulator inventoryGridPopulator = null!;
    public UpgradeConfirmationPanel upgradeConfirmationPanel = null!;
    public Button backButton = null!;

    /// <summary>The board's pointer area, which is switched off while the view is open.</summary>
    public SceneObject? playfieldMouseDetector;

    [Content] private SceneObject _mainContainer = null!;
    [Content] private Localize? _title;

    /// <summary>
    /// Recorded on opening and applied on closing; SetCurtainInactive may overwrite it in between.
    /// </summary>
    private bool _wasPlayfieldDetectorActive = true;
    private SceneObject? _previouslySelected;
    private SceneObject? _previousPlaceToReturn;
    /// <summary>
    /// Anything but Viewing means that a scenario is waiting. AskForOrb sets it and OrbSelected
    /// resets it.
    /// </summary>
    private InventoryViewState _state;

    public static event Action<bool>? onInventoryViewToggled;

    /// <summary>Why the view is open.</summary>
    public enum InventoryViewState
    {
        Viewing,
        Upgrading,
        Removing,
    }

    public static bool isOpen { get; private set; }

    /// <summary>Still true in the frame that closes the view, so that the closing press does not also fire.</summary>
    public static bool wasOpenThisFrame { get; private set; }

    /// <summary>Whether the view is open with no scenario waiting for an orb from it.</summary>
    internal bool IsOnlyViewed => isOpen && _state == InventoryViewState.Viewing;

    public void DeckButtonPressed()
    {
        if (PauseMenu.Paused || PauseMenu.PauseBlock)
        {
            return;
        }

        // The view's own state is tested before other windows, so a second press closes it
        // whatever windowOpen says.
        if (isOpen)
        {
            HideInventory();
        }
        else if (!GameBlockingWindow.windowOpen)
        {
            ShowAllInventory();
        }
    }

    public void ShowInventoryForOrbRemoval(bool skippable) => AskForOrb(InventoryViewState.Removing, skippable);

    public void ShowInventoryForOrbUpgrade(bool skippable) => AskForOrb(InventoryViewState.Upgrading, skippable);

    public void ShowAllInventory() => ShowInventory(onlyUpgrades: false);

    public void ShowInventoryUpgradeOnly() => ShowInventory(onlyUpgrades: true);

    /// <summary>Closes the view. A scenario that was waiting for an orb hears that none was chosen.</summary>
    public void HideInventory() => OrbSelected(() => "nil", upgradedOrb: null);

    public void ToggleBackButton(bool showButton) => backButton.Object.SetActive(showButton);

    protected override void OnEnable()
    {
        OnUpgradeOptionClicked += HandleOptionClicked;
        DialogueSystemScenario.DialogueCurtainRemoved += SetCurtainInactive;
    }

    /// <summary>
    /// Both events are static, so the handlers must come off here or they would still run on a
    /// disabled view. The flags are static too and would go on reporting an open window after this
    /// object is gone.
    /// </summary>
    protected override void OnDisable()
    {
        OnUpgradeOptionClicked -= HandleOptionClicked;
        DialogueSystemScenario.DialogueCurtainRemoved -= SetCurtainInactive;
        (isOpen, wasOpenThisFrame) = (false, false);
    }

    /// <summary>A scenario's curtain has left the board, so closing the view hands it back to the pointer.</summary>
    private void SetCurtainInactive() => _wasPlayfieldDetectorActive = true;

    private void AskForOrb(InventoryViewState purpose, bool skippable)
    {
        // Must be set before the window is shown, because ShowInventory builds the title from it.
        _state = purpose;
        ShowInventory(onlyUpgrades: purpose == InventoryViewState.Upgrading);
        ToggleBackButton(skippable);
    }

    private void ShowInventory(bool onlyUpgrades)
    {
        // A call while the view is already open must not record again: by then the selection has
        // been cleared and the pointer area is off, and closing would restore those instead.
        if (!isOpen)
        {
            _previouslySelected = Selection.Current?.Selected;
            _previousPlaceToReturn = ControllerMenuHookup.Current?.LastSelected;
            _wasPlayfieldDetectorActive = playfieldMouseDetector?.ActiveSelf ?? true;
        }

        // Also closes a confirmation panel left from an earlier showing. The container stays off
        // until the last line, so the filter and title are in place before it appears.
        HideWindow();
        Selection.Current?.Select(null);
        playfieldMouseDetector?.SetActive(false);
        (isOpen, wasOpenThisFrame) = (true, true);
        onInventoryViewToggled?.Invoke(true);

        inventoryGridPopulator.onlyShowUpgrades = onlyUpgrades;
        // Upgrading gives the key "Deck/title_upgrading". COUNT is the size of the deck, even when
        // only upgrades are listed.
        _title?.Set($"Deck/title_{_state.ToString().ToLowerInvariant()}", ("COUNT", DeckManager.DeckSize));
        _mainContainer.SetActive(true);
    }

    private void HandleOptionClicked(UpgradeType type, SceneObject clickedButton, SceneObject? chosen)
    {
        if (!isOpen || chosen?.Get<Attack>() is not { } attack)
        {
            return;
        }

        // Passed on as a delegate, not as text, so the name is worked out when the delegate is
        // called.
        Func<string> name = attack.GetNameWithLevel;
        // A confirmation counts only in the state that asked for it; a removal confirmed while
        // Viewing matches no case and changes nothing.
        switch (type, _state)
        {
            case (UpgradeType.INSPECT_ORB, _):
                Inspect(chosen, clickedButton);
                break;
            case (UpgradeType.REMOVE_ORB_CONFIRMED, InventoryViewState.Removing):
                deckManager.RemoveSpecifiedOrbFromDeck(chosen);
                OrbSelected(name, () => "");
                break;
            case (UpgradeType.UPGRADE_CONFIRMED, InventoryViewState.Upgrading):
                var upgraded = deckManager.UpgradeSpecificOrb(chosen)?.Get<Attack>();
                // A delegate is passed even when no upgraded orb comes back, because null would
                // leave upgradedOrb unwritten, as HideInventory does.
                OrbSelected(name, upgraded is null ? () => "" : upgraded.GetNameWithLevel);
                break;
        }
    }

    private void Inspect(SceneObject orb, SceneObject button)
    {
        var panel = upgradeConfirmationPanel;
        panel.Open(returnTo: button);
        // The clicked option is the same in each state; what the scenario asked for decides how
        // the panel is filled.
        switch (_state)
        {
            case InventoryViewState.Removing:
                panel.PopulateDataForRemoveOrb(orb);
                break;
            case InventoryViewState.Upgrading:
                panel.PopulateDataForOrbUpgrade(orb);
                break;
            default:
                panel.PopulateDataForInspectOrb(orb);
                break;
        }
    }

    private void OrbSelected(Func<string> chosenOrb, Func<string>? upgradedOrb)
    {
        // Read before the reset on the next line. The reset in turn precedes Close, so a new
        // request made during or after closing keeps the state it sets.
        var wasAsked = _state != InventoryViewState.Viewing;
        _state = InventoryViewState.Viewing;

        // First, because the conversation may go straight on to select an answer, or to ask for another orb.
        Close();
        if (!wasAsked)
        {
            return;
        }

        // The variables come before the refresh and the message, so that responses built from them
        // see this choice. Backing out stores "nil" as chosenOrb.
        DialogueVariables.SetName("chosenOrb", chosenOrb);
        if (upgradedOrb is not null)
        {
            DialogueVariables.SetName("upgradedOrb", upgradedOrb);
        }

        DialogueRunner.Current?.RefreshResponses();
        DialogueRunner.Current?.Send("MenuClosed");
    }

    private void Close()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        // Copies isOpen instead of writing false, so a view reopened within the same frame keeps
        // its flag.
        After(Wait.FrameEnd, () => wasOpenThisFrame = isOpen);
        onInventoryViewToggled?.Invoke(false);
        HideWindow();
        playfieldMouseDetector?.SetActive(_wasPlayfieldDetectorActive);
        // Set as well as the selection, because that may have been null when the view opened; keys
        // then still have a place to return to.
        ControllerMenuHookup.Current?.LastSelected = _previousPlaceToReturn;
        Selection.Current?.Select(_previouslySelected);
    }

    private void HideWindow()
    {
        _mainContainer.SetActive(false);
        upgradeConfirmationPanel.Close();
    }
}
