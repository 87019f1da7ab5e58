/*
 * Carries out what a scenario's script gives or takes. Orb removal and upgrade go to the inventory
 * view, relic offers go to the relic panel, and health is changed in the variables shared with the
 * rest of the run. An offer returns at once, and StartNavigation later waits for the panel to
 * close.
 */
using Gorvax.Relics;
using Gorvax.Scenarios;

namespace Gorvax.RNG.Scenarios;

// What a script can give and take: orbs, relics and health.
public sealed partial class DialogueSystemScenario
{
    /// <summary>
    /// Rounds down, so a maximum of 75 gives 37 and a maximum of 1 gives 0.
    /// </summary>
    private int HalfMaxHealth => (int)MathF.Floor(_playerMaxHealth.Value / 2);

    [DialogueOperation]
    public void ChooseOrbForRemoval() => inventoryView.ShowInventoryForOrbRemoval(skippable: true);

    [DialogueOperation]
    public void ChooseOrbForRemovalUnskippable() => inventoryView.ShowInventoryForOrbRemoval(skippable: false);

    [DialogueOperation]
    public void ChooseOrbForUpgrade() => inventoryView.ShowInventoryForOrbUpgrade(skippable: true);

    [DialogueOperation]
    public void ChooseOrbForUpgradeUnskippable() => inventoryView.ShowInventoryForOrbUpgrade(skippable: false);

    [DialogueOperation]
    public void OrbAccepted() => OnOrbAccepted?.Invoke();

    [DialogueOperation]
    public void OfferCommonRelic() => OfferRelic(RelicRarity.COMMON, 1);

    [DialogueOperation]
    public void OfferRareRelic() => OfferRelic(RelicRarity.RARE, 1);

    /// <summary>
    /// A roll below rareChance is rare: with 0.25, a roll of 0.1 offers a rare relic and 0.6 a
    /// common one.
    /// </summary>
    [DialogueOperation]
    public void OfferCommonOrRareRelic(float rareChance) =>
        OfferRelic(Rng.Value < rareChance ? RelicRarity.RARE : RelicRarity.COMMON, 1);

    [DialogueOperation]
    public void OfferRelic(RelicRarity rarity, int quantity) => OpenRelicPanel().OfferRelic(rarity, quantity);

    [DialogueOperation]
    public void OfferSpecificRelic(Relic relic) => OpenRelicPanel().OfferSpecificRelic(relic);

    [DialogueOperation]
    public void OfferSpecificRelicUnskippable(Relic relic) => OpenRelicPanel().OfferSpecificRelicNonSkippable(relic);

    /// <summary>
    /// Bypasses the panel, and with it the swap of an owned relic for the consolation prize.
    /// </summary>
    [DialogueOperation]
    public void GrantSpecificRelic(Relic relic) => relicManager.AddRelic(relic);

    /// <summary>
    /// Copies the numbers as they stand, so a script must call this again after a change to speak
    /// of the new ones.
    /// </summary>
    [DialogueOperation]
    public void PopulateDialogueHealthVars()
    {
        DialogueVariables.Set("currentHealth", _playerHealth.Value);
        DialogueVariables.Set("maxHealth", _playerMaxHealth.Value);
        DialogueVariables.Set("halfMaxHealth", HalfMaxHealth);
    }

    [DialogueOperation]
    public void ReduceMaxHealthByHalf()
    {
        // The maximum has to fall first, as the health is then fitted to it. From 75 it loses 37
        // and keeps 38.
        _playerMaxHealth.Subtract(HalfMaxHealth);

        // Adding nothing brings the health under the new maximum, and tells whoever shows it.
        _playerHealth.Add(0);
    }

    private TextScenarioInteractions OpenRelicPanel()
    {
        // Enabling the panel subscribes it to the card clicks, hides the story text and sets
        // isOpen, so this comes before any offer is filled in.
        textScenarioInteractions.Object.SetActive(true);
        return textScenarioInteractions;
    }
}
