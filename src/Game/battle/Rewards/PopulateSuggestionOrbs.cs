/*
 * Decides on start whether the reward window offers new orbs or an upgrade, and sets up the
 * matching view. OnStart uses up the static ShouldForceNewOrb, or else rolls. The upgrade branch
 * hides this row and shows the view-all button; the other draws templates from the pool and writes
 * them into the UpgradeOption slots, whose clicks then report INSPECT_NEW_ORB. The public managers
 * have to be set before OnStart runs.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Relics;
using Gorvax.UI.ControllerSupport;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>The reward window's row of new orbs, which gives way to an upgrade more often as the deck grows.</summary>
public sealed class PopulateSuggestionOrbs : Component
{
    private const int UsualOffers = 3;

    /// <summary>Divided by the size of the deck.</summary>
    private const float NewOrbWeight = 50;

    private const float UpgradeWeight = 6;
    private const int LowestUpgradeRoll = 6;
    private const int Rolls = 11;

    /// <summary>One for each offer.</summary>
    public UpgradeOption[] uiObjects = [];

    public Button[] potentialDownButtons = [];
    public ZavivovodManager zavivovodManager = null!;
    public DeckManager deckManager = null!;
    public RelicManager relicManager = null!;

    [Content] private OrbPool _orbPool = null!;
    [Content] private Localize _headerText = null!;
    [Content] private SceneObject _viewAllButton = null!;
    [Content] private bool _debugForceOrbUpgrade;

    /// <summary>Set at the start of a run, so that its first reward is a new orb.</summary>
    public static bool ShouldForceNewOrb { get; set; }

    public void RollForUpgradeOrNewOrb()
    {
        // The size test comes first because RollsUpgrade divides by it, and the deck is searched
        // only once the roll is won.
        var isUpgrade = DeckManager.DeckSize > 0 && RollsUpgrade() && deckManager.GetUpgradeableOrbs().Count > 0;
        if (isUpgrade || (_debugForceOrbUpgrade && App.IsDebugBuild))
        {
            CreateUpgradeOptions();
        }
        else
        {
            CreateNewOrbOptions();
        }
    }

    public void CreateUpgradeOptions()
    {
        _headerText.Object.SetActive(false);
        _viewAllButton.SetActive(true);
        ControllerMenuHookup.Offer(_viewAllButton);
        Object.SetActive(false);
    }

    public void CreateNewOrbOptions()
    {
        // Checked before anything is switched, so a failure leaves the window as it was. It also
        // guarantees that index 1 exists for the Offer at the end.
        if (uiObjects.Length < UsualOffers)
        {
            Log.Error("PopulateSuggestionOrbs::CreateNewOrbOptions(): uiObjects wasn't populated with enough objects");
            return;
        }

        Object.SetActive(true);
        _headerText.Object.SetActive(true);
        _headerText.Term = "Menu/New Orb";
        _viewAllButton.SetActive(false);

        var extra = relicManager.AttemptUseRelic(RelicEffect.ADDITIONAL_ORB_RELIC_OPTIONS) ? 1 : 0;
        // With four slots the relic gives a fourth offer; with three the cap keeps it at three.
        var offers = DrawOrbs(Math.Min(UsualOffers + extra, uiObjects.Length));
        var below = Array.Find(potentialDownButtons, button => button.Object.IsActive);
        foreach (var (index, slot) in uiObjects.Index())
        {
            slot.Object.SetActive(index < offers.Count);
            if (index < offers.Count)
            {
                offers[index].Get<Attack>()?.SoftInit(deckManager, relicManager, zavivovodManager);
                (slot.SpecifiedOrb, slot.upgradeType) = (offers[index].Root, UpgradeOption.UpgradeType.INSPECT_NEW_ORB);
                slot.Require<Button>().Down = below;
            }
        }

        ControllerMenuHookup.Offer(uiObjects[ControllerInputManager.IsPointerBased ? 1 : 0].Object);
    }

    protected override void OnStart()
    {
        if (ShouldForceNewOrb)
        {
            ShouldForceNewOrb = false;
            CreateNewOrbOptions();
        }
        else
        {
            RollForUpgradeOrNewOrb();
        }
    }

    /// <summary>
    /// A roll of 6 or more means an upgrade. The new-orb range weighs 50 divided by the deck size
    /// against a fixed 6: 10 to 6 with five orbs, 5 to 6 with ten.
    /// </summary>
    private static bool RollsUpgrade() => LowestUpgradeRoll <= RandomRange.Range(
        new IntRange(0, LowestUpgradeRoll, NewOrbWeight / DeckManager.DeckSize),
        new IntRange(LowestUpgradeRoll, Rolls, UpgradeWeight));

    /// <summary>An orb comes up twice only once the pool has no other left.</summary>
    private List<Template> DrawOrbs(int count)
    {
        var pool = _orbPool.AvailableOrbs;
        List<int> picks = [];
        while (picks.Count < count && pool.Length > 0)
        {
            var pick = Rng.Range(0, pool.Length);
            // A repeated index is drawn again while unused ones remain; once picks is as long as
            // the pool, repeats must pass or the loop would never end. With two orbs and three
            // offers, the first two differ and the third may be either.
            if (picks.Count >= pool.Length || !picks.Contains(pick))
            {
                picks.Add(pick);
            }
        }

        return picks.ConvertAll(pick => pool[pick]);
    }
}
