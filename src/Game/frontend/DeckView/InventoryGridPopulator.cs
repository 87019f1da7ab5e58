using Gorvax.Battle.Attacks;
using Gorvax.Relics;
using Gorvax.UI;
using Gorvax.UI.ControllerSupport;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>Fills its grid with a button for each orb of the run's deck, every time it is shown.</summary>
public sealed class InventoryGridPopulator : Component
{
    private const int LowestNote = -8;
    private const int HighestNote = 10;
    private const int NoteStep = 2;

    public ZavivovodManager zavivovodManager = null!;
    public DeckManager deckManager = null!;
    public RelicManager relicManager = null!;
    public Template upgradeOptionPrefab = null!;
    public bool onlyShowUpgrades;

    /// <summary>Takes the selection when there is no orb to list.</summary>
    [Content] private SceneObject? _selectedWhenEmpty;

    public SceneObject? firstObject { get; private set; }

    protected override void OnEnable()
    {
        foreach (var stale in Object.Children.ToList())
        {
            stale.SetActive(false);
            stale.Destroy();
        }

        var buttons = DeckManager.completeDeck
            .Select(orb => orb.Get<Attack>())
            .OfType<Attack>()
            .Where(attack => !onlyShowUpgrades || attack.NextLevelPrefab is not null)
            .Select(MakeButton)
            .ToList();
        firstObject = buttons.FirstOrDefault();

        // By the end of the frame it is known which device opened the list.
        After(Wait.FrameEnd, () => ControllerMenuHookup.Offer(firstObject ?? _selectedWhenEmpty));
    }

    /// <summary>Sweeping the pointer along the deck plays a scale, up and down again.</summary>
    private static int NoteOf(int index)
    {
        const int span = HighestNote - LowestNote;
        return HighestNote - Math.Abs(index * NoteStep % (2 * span) - span);
    }

    private SceneObject MakeButton(Attack attack, int index)
    {
        attack.SoftInit(deckManager, relicManager, zavivovodManager);
        var button = upgradeOptionPrefab.Spawn(Object);
        var option = button.Require<UpgradeOption>();
        (option.SpecifiedOrb, option.upgradeType) = (attack.Object, UpgradeOption.UpgradeType.INSPECT_ORB);
        button.Require<ButtonHandleHover>().noteOffset = NoteOf(index);
        return button;
    }
}
