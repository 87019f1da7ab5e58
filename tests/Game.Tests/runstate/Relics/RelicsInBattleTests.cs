/*
 * Plays the same scripted battle with and without a relic and compares what can be seen of it turn
 * by turn. Watch gives one line of text per turn, made of the number of relic uses and the figures
 * from Describe; a relic whose lines all equal those of the plain battle has done nothing. This
 * works only while the battle runs the same way each time, so that is checked first. The overflow
 * relic needs an enemy that dies and has a test of its own.
 */
using Gorvax.Battle;
using Gorvax.Board;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

/// <summary>Plays one eventful battle over and over: any one relic must fire in it, or change it.</summary>
public sealed class RelicsInBattleTests
{
    private const float LowHealth = 15;
    /// <summary>
    /// With 5000 health the enemies outlast the shots, and with attacks of 1 they hardly hurt the
    /// hero.
    /// </summary>
    private const string Room = """
        Sturdy: { Enemy: { startingHealth: 5000, damagePerMeleeAttack: 1, damagePerRangedAttack: 1 } }
        Eventful:
          asset: MapDataBattle
          pegLayout: ToadstoolBoard
          starterSpawns:
            - [GROUND, { enemyPrefab: { inherits: [PondDollop, Sturdy] } }, 0]
            - [GROUND, { enemyPrefab: { inherits: [AcornSquire, Sturdy] } }, 1]
            - [FLYING, { enemyPrefab: { inherits: [DuskMoth, Sturdy] } }, 2]
        """;

    /// <summary>
    /// Watch stops when the battle does, so it could not see these three; RelicEffectTests measures
    /// them.
    /// </summary>
    private static readonly RelicEffect[] FeltAfterTheBattle =
        [RelicEffect.SUPER_BOOTS, RelicEffect.ADDITIONAL_END_BATTLE_HEAL, RelicEffect.ADDITIONAL_ORB_RELIC_OPTIONS];

    [Fact]
    public void EveryRelicMakesADifference()
    {
        var plain = Watch().ToList();
        // Two plain battles must match line for line, or a difference would prove nothing about a
        // relic.
        Assert.Equal(plain, Watch());

        var idle = Offered().Except([.. FeltAfterTheBattle, RelicEffect.NORMAL_ATTACKS_OVERFLOW])
            .Where(effect => Watch(effect).SequenceEqual(plain))
            .ToList();
        Assert.True(idle.Count == 0, $"These changed nothing: {string.Join(' ', idle)}");
    }

    [Fact]
    public void OverflowCarriesAKillingShotOn()
    {
        using var fight = new Skirmish(
            "starterSpawns: [[GROUND, Weakling, 4], [GROUND, Dummy, 6]]", relics: RelicEffect.NORMAL_ATTACKS_OVERFLOW);

        fight.PlayTurn(Peg.PegType.REGULAR, Peg.PegType.REGULAR);

        // The table in RelicEffectTests expects 0 for these same enemies without the relic, so
        // anything above 0 was carried past the Weakling.
        Assert.True(fight.DamageDealt > 0);
    }

    private static List<RelicEffect> Offered()
    {
        using var game = Driver.Game();
        // Copied into a list before the using closes the game the relics come from.
        return [.. game.Runtime.Content.All<RelicSet>().SelectMany(set => set.relics).Select(relic => relic.effect)];
    }

    /// <summary>Plays on only for as long as it is being compared.</summary>
    private static IEnumerable<string> Watch(params RelicEffect[] relics)
    {
        // SequenceEqual stops at the first line that differs, and giving up the iterator there
        // also closes this game.
        using var game = Driver.Game(new GameSetup { Yaml = Room });
        var uses = 0;
        // A relic that fires without moving any figure in Describe still shows through this count.
        RelicManager.OnRelicUsed += _ => uses++;
        var battle = game.StartBattle(new BattleSetup
        {
            Room = "Eventful",
            Deck = ["stone", "bumblebee", "rosehip"],
            Relics = relics,
            Health = LowHealth,
        });

        for (var turn = 0; turn < 16 && battle.Outcome == BattleOutcome.Undecided; turn++)
        {
            game.Wait(0.1f);
            // The line comes before the shot, so the first one shows what a relic changes at the
            // very start.
            yield return $"{uses} {Describe(game, battle)}";
            // Set back each turn after it has been reported, so that the hero lives on and relics
            // for low health keep their chance.
            game.Asset<FloatVariable>("PlayerHealth").Set(LowHealth);
            game.Tap(Key.E);
            // Spreads the shots between -78 and 77 degrees: the first four go to -78, -31, 16 and
            // 63.
            game.Shoot(degrees: (47 * turn % 156) - 78);
            if (turn % 2 == 1)
            {
                StrikeSpecialPegs(battle.pegManager);
            }

            game.AwaitTurn();
        }
    }

    private static void StrikeSpecialPegs(PegManager pegs)
    {
        var bombs = Stage.FindAll<Bomb>();
        // Bombs are listed twice because it takes two hits to set one off without a relic. The
        // list is complete before the first hit, which may change the peg manager's collections.
        List<Peg> specials = [.. pegs.critPegs, .. bombs, .. bombs, .. pegs.resetPegs.Take(1)];
        specials.ForEach(peg => peg.PegHit(playAudio: false));
    }

    private static string Describe(Driver game, BattleController battle) => string.Join(' ', (float[])
    [
        game.Asset<FloatVariable>("PlayerHealth").Value,
        game.Asset<FloatVariable>("PlayerMaxHealth").Value,
        battle.MaxDiscardedShots,
        BattleController.currentBallPersistLevel,
        Stage.Find<PredictionManager>()!.Require<LineRenderer>().Points.Count,
        .. battle.Require<EnemyManager>().Enemies.Select(enemy => enemy.CurrentHealth),
    ]);
}
