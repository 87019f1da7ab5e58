/*
 * Carries out each action by matching its class and calling the deck manager, the relic manager or
 * the shared variable it names. GetActionType plays no part in the choice and only fills the
 * warning for an unmatched class, after which the list goes on.
 */
using Gorvax.Battle.Attacks;

namespace Gorvax.Actions;

/// <summary>Applies a list of actions to the run, in order.</summary>
public sealed class ActionExecutor : Asset
{
    public DeckManager deckManager = null!;
    public RelicManager relicManager = null!;

    public void ExecuteActions(List<ModifyStateAction> actions) => actions.ForEach(Execute);

    private void Execute(ModifyStateAction action)
    {
        switch (action)
        {
            case ChangeStatAction change:
                change.variableToAffect.Add(change.amount);
                break;
            case AddBallAction add:
                deckManager.AddOrbToDeck(add.ballToAdd);
                break;
            case AddRelic gift:
                Grant(gift.relic ?? relicManager.GetRelicOfRarity(gift.rarity));
                break;
            // This case must stand before the bare one below, which takes what is left: a random
            // removal, or one that names no orb.
            case RemoveOrbAction { random: false, orbToRemove: { } orb }:
                deckManager.RemoveSpecifiedOrbFromDeck(orb);
                break;
            case RemoveOrbAction:
                deckManager.RemoveRandomOrbFromDeck();
                break;
            case UpgradeBallAction { BallToUpgrade: { } orb }:
                UpgradeOwned(orb);
                break;
            case UpgradeBallAction:
                deckManager.UpgradeRandomOrb();
                break;
            // The removal doesn't depend on the upgrade: it follows even if the deck holds no orb
            // to upgrade.
            case OfferOrbAction offer:
                UpgradeOwned(offer.orbToUpgrade);
                deckManager.RemoveSpecifiedOrbFromDeck(offer.orbToRemove);
                break;
            default:
                Log.Warning($"ACTION TYPE {action.GetActionType()} NOT YET IMPLEMENTED.");
                break;
        }
    }

    private void Grant(Relic? relic)
    {
        if (relic is not null)
        {
            relicManager.AddRelic(relic);
        }
    }

    // Upgrading an orb that the deck lacks would hand out its next level for nothing.
    private void UpgradeOwned(Template kind)
    {
        var wanted = kind.Get<Attack>();
        // The action names a template, so the deck is searched for its first equivalent orb, and
        // that owned object is what gets upgraded. Without a match nothing happens.
        if (DeckManager.completeDeck.Find(orb => Attack.IsEquivalent(orb.Get<Attack>(), wanted)) is { } owned)
        {
            deckManager.UpgradeSpecificOrb(owned);
        }
    }
}
