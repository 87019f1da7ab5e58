/*
 * Ties a scenario room to its conversation and tells whether the run allows it. ValidatePreReqs
 * demands that all prerequisites hold, so an empty list passes, as does a value without a case of
 * its own. Without a deck manager the tests for upgradable orbs and stones fail, because comparing
 * null with a number gives false. TenPlusDamage passes at 30 of 40 health and fails at 31.
 */
using Gorvax.Board;
using Gorvax.Worldmap;

namespace Gorvax.RNG.Scenarios;

/// <summary>A room that tells a story and offers choices.</summary>
public class MapDataScenario : MapData
{
    public ScenarioPreReq[] scenarioPreReqs = [];

    public string scenarioName = "";
    public Template[] scenarioDoodads = [];
    public PegLayout? navigationPegLayout;

    /// <summary>
    /// Built from scenarioName, so "Well" gives "Scenario/Well"; renaming the scenario or its
    /// conversation alone breaks the link.
    /// </summary>
    public string ConversationTitle => $"Scenario/{scenarioName}";

    public override SceneType GetSceneType() => SceneType.SCENARIO;

    /// <summary>Called when the scenario is chosen, and again when its room is entered.</summary>
    public virtual void Init(DeckManager deckManager) { }

    /// <summary>Whether the story makes sense for the run as it stands.</summary>
    public bool ValidatePreReqs(
        MapController mapController, DeckManager? deckManager, MapNode? node, float currentHealth, float maxHealth) =>
        Array.TrueForAll(scenarioPreReqs, preReq => preReq switch
        {
            ScenarioPreReq.OneUpgradableOrb => deckManager?.GetUpgradeableOrbs().Count >= 1,
            ScenarioPreReq.TwoUpgradableOrbs => deckManager?.GetUpgradeableOrbs().Count >= 2,
            ScenarioPreReq.TwoOrMoreOrbs => DeckManager.DeckSize >= 2,
            ScenarioPreReq.ThreeOrMoreOrbs => DeckManager.DeckSize >= 3,
            ScenarioPreReq.FiveOrMoreOrbs => DeckManager.DeckSize >= 5,
            ScenarioPreReq.TwoOrMoreStones => deckManager?.GetNumberOfStonesInDeck() >= 2,
            ScenarioPreReq.TenPlusDamage => maxHealth - currentHealth >= 10,
            ScenarioPreReq.PreviousBossFightsAvailable =>
                mapController.Get<ScenarioBossFightData>()?.availableBossFights.Count > 0,
            ScenarioPreReq.SecretTunnelAvailable => node?.secretTunnelConnection is not null,
            _ => true,
        });

    protected override void Check(ContentCheck check)
    {
        base.Check(check);
        // Looks the title up while content is checked, so that a broken link is reported before
        // the room is entered.
        if (check.Library.Find<Conversation>(ConversationTitle) is null)
        {
            check.Error($"there is no conversation titled '{ConversationTitle}'");
        }
    }
}
