/*
 * Leads the player through the rewards of a won battle, one click at a time. Initialize must
 * supply the deck and the health controller before OnEnable runs, which heals after a boss, shows
 * the options and starts listening for clicks. HandleUpgradeOptionClicked sends each click to
 * ChooseReward or to the relic choice, depending on _state. A finished choice goes through
 * FinishUpgradeStep, which offers relics if a rarity is due and otherwise closes. Each way out
 * ends in CloseAndMoveOn, which raises OnBattleUpgradeOver.
 */
using Gorvax.GorvaxUI;
using Gorvax.Relics;
using Gorvax.UI.ControllerSupport;
using Gorvax.UI.PostBattle;
using Gorvax.Worldmap;
using static Gorvax.UpgradeOption;

namespace Gorvax;

/// <summary>The window after a victory: healing, a new orb or an upgrade, then a relic if one is due.</summary>
public sealed class BattleUpgradeCanvas : Component
{
    [Content] private SceneObject _window = null!;
    [Content] private SceneObject _upgradeOptionsPanel = null!;
    [Content] private SceneObject _ballInventoryPanel = null!;
    [Content] private SceneObject _relicPanel = null!;
    [Content] private Button _upgradeHealthButton = null!;
    [Content] private SceneObject _healOrText = null!;
    [Content] private UpgradeConfirmationPanel _orbInspectionPanel = null!;
    [Content] private RelicManager _relicManager = null!;

    private DeckManager? _deckManager;
    private PlayerHealthController? _playerHealthController;
    /// <summary>
    /// The orb last opened for inspection. Inspect sets it, and the confirming click, which is
    /// handled without its own orb argument, takes it from here.
    /// </summary>
    private SceneObject? _stagedUpgrade;
    /// <summary>
    /// Begins as MAIN and becomes RELIC in OfferRelics. It decides which clicks count.
    /// </summary>
    private State _state;

    public static event Action? OnBattleUpgradeOver;

    private enum State
    {
        MAIN,
        RELIC,
    }

    /// <summary>Call it before the window is activated.</summary>
    public void Initialize(DeckManager deckManager, PlayerHealthController playerHealthController) =>
        (_deckManager, _playerHealthController) = (deckManager, playerHealthController);

    public void ShowInventory()
    {
        _upgradeOptionsPanel.SetActive(false);
        // includeInactive finds the populator while its panel is still hidden, so the filter is
        // set before the panel is shown.
        _ballInventoryPanel.GetInChildren<InventoryGridPopulator>(includeInactive: true)?.onlyShowUpgrades = true;
        _ballInventoryPanel.SetActive(true);
    }

    public void BackFromInventory()
    {
        _upgradeOptionsPanel.SetActive(true);
        _ballInventoryPanel.SetActive(false);
    }

    /// <summary>
    /// Runs after a completed choice and after a skip alike, so skipping the orb or the heal does
    /// not forfeit the relic.
    /// </summary>
    public void FinishUpgradeStep()
    {
        _orbInspectionPanel.Close();
        _ballInventoryPanel.SetActive(false);
        // Asking uses up a promised rarity, so the answer is taken once and kept in a local.
        if (TakeRelicRarity() is var rarity and not RelicRarity.NONE)
        {
            OfferRelics(rarity);
        }
        else
        {
            CloseAndMoveOn();
        }
    }

    public void AcceptRelic(Relic relic)
    {
        _relicManager.AddRelic(relic);
        CloseAndMoveOn();
    }

    /// <summary>
    /// Stops listening before the window is hidden and the event raised, so that a late click
    /// cannot choose again. OnDisable removes the handler once more, which does nothing if it is
    /// already gone.
    /// </summary>
    public void CloseAndMoveOn()
    {
        OnUpgradeOptionClicked -= HandleUpgradeOptionClicked;
        _window.SetActive(false);
        OnBattleUpgradeOver?.Invoke();
    }

    protected override void OnEnable()
    {
        // Without a deck the object switches itself off. Without a health controller it stays on,
        // but offers nothing and hears no clicks.
        if (_deckManager is null)
        {
            Log.Warning("BattleUpgradeCanvas::OnEnable(): No DeckManager set. "
                + "Did you leave this enabled when it shouldn't be?");
            Object.SetActive(false);
            return;
        }

        if (_playerHealthController is not { } health)
        {
            Log.Error("BattleUpgradeCanvas::OnEnable(): No PlayerHealthController set");
            return;
        }

        // Must come before OfferHealing, which then finds the player unhurt and hides the heal
        // button.
        if (StaticGameData.currentNode is { RoomType: RoomType.BOSS })
        {
            health.HealToFull();
        }

        _upgradeOptionsPanel.SetActive(true);
        OfferHealing(health);
        OnUpgradeOptionClicked += HandleUpgradeOptionClicked;
    }

    protected override void OnDisable() => OnUpgradeOptionClicked -= HandleUpgradeOptionClicked;

    /// <summary>A scenario's promise goes before the room's own, and holds for one battle.</summary>
    private static RelicRarity TakeRelicRarity()
    {
        // With no room loaded, the promise is left in place for later.
        if (StaticGameData.dataToLoad is not { } room)
        {
            return RelicRarity.NONE;
        }

        var promised = StaticGameData.relicRarityOverride;
        // Cleared even when the room is not a battle, so that the promise cannot be paid twice.
        StaticGameData.relicRarityOverride = RelicRarity.NONE;
        // A promise of RARE wins over whatever the battle grants. Without a promise a battle gives
        // its own rarity, and any other room gives NONE.
        return promised == RelicRarity.NONE && room is MapDataBattle battle ? battle.grantedRelicRarity : promised;
    }

    /// <summary>
    /// At full health both the button and the "or" text beside it are hidden, as there is nothing
    /// to heal.
    /// </summary>
    private void OfferHealing(PlayerHealthController health)
    {
        var isHurt = health.CurrentHealth < health.MaxHealth;
        _upgradeHealthButton.Object.SetActive(isHurt);
        _healOrText.SetActive(isHurt);
        var label = _upgradeHealthButton.Object.GetInChildren<Localize>(includeInactive: true);
        // The label keeps its term and gets new numbers. Rounding comes before the cast because a
        // float product such as 28.999 would otherwise be shown as 28.
        label?.Set(
            label.Term,
            ("POST_BATTLE_HEAL_PERCENT", (int)MathF.Round(health.endOfBattleHealPercent * 100)),
            ("POST_BATTLE_HEAL_AMOUNT", health.endOfBattleHealAmount));
    }

    private void HandleUpgradeOptionClicked(UpgradeType type, SceneObject clickedButton, SceneObject? chosen)
    {
        // The deck view uses the same kind of button, and may lie over this window.
        if (PauseMenu.Paused || InventoryViewController.isOpen)
        {
            return;
        }

        // In the relic step only SKIP and ACCEPT_RELIC have an effect, and the relic is read from
        // the icon under the clicked button.
        if (_state == State.MAIN)
        {
            ChooseReward(type, clickedButton, chosen);
        }
        else if (type == UpgradeType.SKIP)
        {
            CloseAndMoveOn();
        }
        else if (type == UpgradeType.ACCEPT_RELIC && clickedButton.GetInChildren<RelicIcon>()?.relic is { } relic)
        {
            RelicIcon.HideTooltip?.Invoke(false);
            AcceptRelic(relic);
        }
    }

    /// <summary>
    /// Cases that return leave the window as it is, waiting for another click; those that break
    /// complete the step. The two inspect cases only stage an orb, and the deck changes on the
    /// confirming click.
    /// </summary>
    private void ChooseReward(UpgradeType type, SceneObject clickedButton, SceneObject? chosen)
    {
        switch (type)
        {
            case UpgradeType.INSPECT_ORB when chosen is not null:
                Inspect(chosen, clickedButton).PopulateDataForOrbUpgrade(chosen);
                return;
            case UpgradeType.INSPECT_NEW_ORB when chosen is not null:
                Inspect(chosen, clickedButton).PopulateDataForNewOrb(chosen);
                return;
            case UpgradeType.HEALTH_HEAL:
                _playerHealthController?.HealEndOfBattleAmount();
                break;
            case UpgradeType.RANDOM_ORB:
                _deckManager?.UpgradeRandomOrb();
                Log.Warning("Random Upgrade used at end of battle with no result display implemented!");
                break;
            case UpgradeType.UPGRADE_CONFIRMED when _stagedUpgrade is not null:
                _deckManager?.UpgradeSpecificOrb(_stagedUpgrade);
                break;
            case UpgradeType.NEW_ORB_CONFIRMED when _stagedUpgrade is not null:
                _deckManager?.AddOrbToDeck(_stagedUpgrade);
                break;
            // Also catches the cases above whose guard failed, such as a confirmation with no
            // staged orb, so they do nothing. SKIP matches no case and falls through to the end of
            // the step.
            case not UpgradeType.SKIP:
                return;
        }

        FinishUpgradeStep();
    }

    /// <summary>
    /// Stages the orb, opens the panel and returns it, so that the caller can fill it for an
    /// upgrade or for a new orb.
    /// </summary>
    private UpgradeConfirmationPanel Inspect(SceneObject orb, SceneObject button)
    {
        _stagedUpgrade = orb;
        _orbInspectionPanel.Open(returnTo: button);
        return _orbInspectionPanel;
    }

    private void OfferRelics(RelicRarity rarity)
    {
        // Set before the relics are shown, so that clicks from now on go to the relic choice.
        _state = State.RELIC;
        _upgradeOptionsPanel.SetActive(false);
        _relicPanel.SetActive(true);

        var count = rarity switch { RelicRarity.BOSS => 3, RelicRarity.RARE => 2, _ => 1 };
        // The owned relic adds one option to each rarity: a boss then offers 4 instead of 3, and a
        // common reward 2 instead of 1.
        count += _relicManager.AttemptUseRelic(RelicEffect.ADDITIONAL_ORB_RELIC_OPTIONS) ? 1 : 0;
        var relics = _relicManager.GetMultipleRelicsOfRarity(count, rarity);
        // Every card is visited, hidden ones too. With 2 relics, the cards from the third on are
        // passed no relic.
        foreach (var (index, card) in _relicPanel.GetAllInChildren<RelicCard>(includeInactive: true).Index())
        {
            card.Show(relics.ElementAtOrDefault(index));
        }

        ControllerMenuHookup.Offer(_relicPanel.GetInChildren<Button>()?.Object);
    }
}
