using Gorvax.Data.Deck;
using Gorvax.Relics;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Has the autoplayer fight one battle whose room, deck and relics all follow from a seed.</summary>
public static class RandomBattle
{
    private const int MostRelics = 8;
    private const float WoundedChance = 0.3f;

    /// <summary>Seconds played on after the end, in which a second ending or a late fault would show.</summary>
    private const float Aftermath = 3;

    public static PlayResult Play(ulong seed, AutoplayOptions options)
    {
        using var game = Driver.Game(new GameSetup { Seed = seed, ShowsTutorials = true });
        var player = new Autoplayer(game, options, seed);
        var setup = Deal(game.Runtime.Content, player.Dice) with { Level = options.Level };
        var (outcome, stall) = (BattleOutcome.Undecided, (string?)null);
        try
        {
            game.EnterBattle(setup);
            var battle = game.Battle;

            // The monkey may walk out of it.
            stall = player.PlayUntil(() => battle.Outcome != BattleOutcome.Undecided || !battle.Exists());
            game.Wait(Aftermath);
            outcome = battle.Outcome;
        }
        catch (Exception failure)
        {
            Log.Error($"The autoplayer could not go on: {failure}");
        }

        var subject = $"{setup.Room} with {string.Join(' ', setup.Deck)} and {string.Join(' ', setup.Relics)}";
        return new PlayResult(
            seed, subject, outcome, stall, player.TakeComplaints(), player.Visits, player.Digest, Clock.RealTime);
    }

    private static BattleSetup Deal(ContentLibrary content, RandomStream dice)
    {
        // The lower levels are inherited by the higher, and so are listed only once a deck or pool has loaded them.
        content.All<DeckData>();
        content.All<OrbPool>();
        var orbs = OrbCatalog.All(content);
        var effects = content.All<Relic>().Select(relic => relic.effect).Except([RelicEffect.NONE]).ToList();
        return new BattleSetup
        {
            Room = dice.Pick(content.All<MapDataBattle>()).Name,

            // One plain orb, since a deck that can hurt nobody never ends a battle.
            Deck = ["stone", .. Enumerable.Range(0, dice.Range(2, 9)).Select(_ => dice.Pick(orbs).Name)],
            Relics = [.. Enumerable.Range(0, dice.Range(0, MostRelics + 1)).Select(_ => dice.Pick(effects)).Distinct()],
            Health = dice.Value < WoundedChance ? dice.Range(1, 25) : null,
        };
    }
}
