/*
 * Builds recipes for scenarios, each from a map, a scenario and the answers to give. Of starts a
 * run on that map, enters the scenario and gives the answers in order.
 */
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>Scenarios with the longest texts of each act, and what can follow an answer.</summary>
internal sealed class ScenarioShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("Scenario-forest", "ForestMap", "Magpie"),
        Of("Scenario-castle", "CastleMap", "Jester"),
        Of("Scenario-mines", "MinesMap", "Cart"),
        Of("Scenario-relics", "CastleMap", "Auction", "bid", "collect"),
        Of("Scenario-orbs", "CastleMap", "Grinder", "crank"),
        Of("Scenario-road", "ForestMap", "Signpost", "doubt", "unfold"),
        Of("Scenario-bonus-chest", "ForestMap", "SleepingBear", "tiptoe", ""),
        Of("Scenario-relic", "ForestMap", "Topiarist", "hold", "look"),
    ];

    private static Shot Of(string name, string map, string scenario, params string[] answers) =>
        new(name, new GameSetup(), game =>
        {
            game.StartRun(map);
            game.EnterScenario(scenario);
            // The order matters, as a later answer may exist only after an earlier one. With no
            // answers the picture shows the opening text.
            Array.ForEach(answers, answer => game.Answer(answer));
            game.Wait(1.5f);
        });
}
