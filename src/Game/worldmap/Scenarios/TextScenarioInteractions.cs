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

    /// <summary>The board, over whose middle the offer stands whenever it can.</summary>
    public Box board = null!;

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

        StandInItsSpace();
        ControllerMenuHookup.Offer(relics.Count > 0 ? cards[0].Object : skipRelicButton.Object);
    }

    /// <summary>
    /// The tale's page keeps clear of the figure's niche, and the offer takes its place. One narrow enough to stand
    /// over the middle of the board, inside the page, stands there as it does after a battle; a wider one takes the
    /// middle of the page.
    /// </summary>
    private void StandInItsSpace()
    {
        var panel = relicPanel.Require<Box>();
        panel.LayOutNow();
        var (page, half, middle) = (mainText.Require<Box>().Bounds, panel.Bounds.Width / 2, board.Bounds.Center.X);
        var x = middle - half >= page.Min.X && middle + half <= page.Max.X ? middle : page.Center.X;
        panel.Transform.Point += new Vector2(x - panel.Bounds.Center.X, 0);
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
