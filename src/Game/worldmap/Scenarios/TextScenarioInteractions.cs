using Gorvax.GorvaxUI;
using Gorvax.Relics;
using Gorvax.UI.ControllerSupport;
using static Gorvax.UpgradeOption;

namespace Gorvax.Scenarios;

/// <summary>The panel on which a scenario offers relics. The story steps aside while it is open.</summary>
public sealed class TextScenarioInteractions : Component
{
    public RelicManager relicManager = null!;
    public SceneObject mainText = null!;
    public SceneObject relicPanel = null!;
    public Button skipRelicButton = null!;

    public static event Action? OnInteractionComplete;

    public static bool isOpen { get; private set; }

    public void OfferRelic(RelicRarity rarity, int numChoices) =>
        Offer(relicManager.GetMultipleRelicsOfRarity(numChoices, rarity, true), skippable: true);

    public void OfferSpecificRelic(Relic relic) => Offer([UnlessOwned(relic)], skippable: true);

    public void OfferSpecificRelicNonSkippable(Relic relic) => Offer([UnlessOwned(relic)], skippable: false);

    public void EndInteraction()
    {
        OnInteractionComplete?.Invoke();
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        OnUpgradeOptionClicked += HandleUpgradeOptionClicked;
        mainText.SetActive(false);
        isOpen = true;
    }

    protected override void OnDisable()
    {
        OnUpgradeOptionClicked -= HandleUpgradeOptionClicked;
        mainText.SetActive(true);
        isOpen = false;
    }

    /// <summary>The player has paid for the offer by now, and a second copy of a relic would be nothing.</summary>
    private Relic UnlessOwned(Relic relic) =>
        relicManager.RelicEffectActive(relic.effect) ? relicManager.consolationPrize : relic;

    private void Offer(IReadOnlyList<Relic> relics, bool skippable)
    {
        relicPanel.SetActive(true);
        skipRelicButton.Object.SetActive(skippable);
        var cards = relicPanel.GetAllInChildren<RelicCard>(includeInactive: true);
        foreach (var (index, card) in cards.Index())
        {
            card.Show(relics.ElementAtOrDefault(index));
        }

        ControllerMenuHookup.Offer(relics.Count > 0 ? cards[0].Object : skipRelicButton.Object);
    }

    private void HandleUpgradeOptionClicked(UpgradeType type, SceneObject clickedButton, SceneObject? chosen)
    {
        if (PauseMenu.Paused || InventoryViewController.isOpen)
        {
            return;
        }

        switch (type)
        {
            case UpgradeType.ACCEPT_RELIC when clickedButton.GetInChildren<RelicIcon>()?.relic is { } relic:
                RelicIcon.HideTooltip?.Invoke(false);
                relicManager.AddRelic(relic);
                EndInteraction();
                break;
            case UpgradeType.SKIP:
                EndInteraction();
                break;
            case UpgradeType.UPGRADE_CONFIRMED:
                Log.Info($"Upgrade orb confirmed!! {chosen}");
                break;
            case UpgradeType.REMOVE_ORB_CONFIRMED:
                Log.Info($"Remove orb confirmed!! {chosen}");
                break;
        }
    }
}
