/*
 * Checks the statistics that RunFigures draws from a list of finished runs, using four made-up
 * runs: one won, two lost and one undecided. Fight and Run build the records with just the fields
 * that matter here.
 */
using Gorvax.Playtest.Autoplay;

namespace Gorvax.Game.Tests;

public sealed class RunFiguresTests
{
    [Fact]
    public void DeathsCountTowardsTheLastBattleAndOnlyWinsAreTimed()
    {
        var pond = Fight("Pond", "Forest", RelicRarity.NONE, BattleOutcome.Won, turns: 6);
        var figures = new RunFigures(
        [
            Run(BattleOutcome.Won, 40, pond, Fight("Mole", "Forest", RelicRarity.BOSS, BattleOutcome.Won, turns: 20)),
            Run(BattleOutcome.Lost, 3, pond, Fight("Owl", "Forest", RelicRarity.NONE, BattleOutcome.Lost, turns: 30)),
            Run(BattleOutcome.Lost, 20, pond, pond, pond with { Room = "Gate", Act = "Castle" }),
            Run(BattleOutcome.Undecided, 120, pond),
        ]);

        // One win in four runs makes 25, so the undecided run counts in the total.
        Assert.Equal((25, 75), (figures.WinPercent, figures.SurvivedTwoBattlesPercent));
        Assert.Equal(new() { ["Forest"] = 1, ["Castle"] = 1 }, figures.DeathsByAct);
        // The Gate fight still carries pond's Won outcome, yet it takes the death because it is
        // the last battle of a lost run.
        Assert.Equal(new() { ["Owl"] = 1, ["Gate"] = 1 }, figures.DeathsByBattle);
        // Neither the boss's 20 turns nor the lost fight's 30 count as ordinary, which leaves 6.
        Assert.Equal((40, 6), (figures.WinningMinutes!.Mean, figures.OrdinaryTurns!.Most));
    }

    private static BattleRecord Fight(string room, string act, RelicRarity prize, BattleOutcome outcome, int turns) =>
        new(room, act, prize, Health: 100, Relics: []) { Outcome = outcome, Turns = turns };

    /// <summary>
    /// The record holds seconds, so 40 minutes go in as 2400.
    /// </summary>
    private static PlayResult Run(BattleOutcome outcome, int minutes, params BattleRecord[] battles) =>
        new(1, "", outcome, null, [], new Dictionary<string, int>(), default, minutes * 60) { Battles = battles };
}
