/*
 * Runs map actions against a real deck, health and relics, then compares the state they leave.
 * Execute boots a game with the actions declared in YAML, starts a run and hands the named actions
 * to the executor in the order written.
 */
using Gorvax.Actions;
using Gorvax.Battle.Attacks;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class ActionExecutorTests
{
    /// <summary>
    /// DropEmber turns random off and so removes the orb it names. DropAny leaves random alone, and
    /// its orbToRemove is not binding.
    /// </summary>
    private const string Actions = """
        Executor: { asset: ActionExecutor, deckManager: DeckManager, relicManager: RelicManager }
        Hurt: { asset: ChangeStatAction, variableToAffect: PlayerHealth, amount: -7 }
        AddAcorn: { asset: AddBallAction, ballToAdd: acorn }
        DropEmber: { asset: RemoveOrbAction, random: false, orbToRemove: ember }
        DropAny: { asset: RemoveOrbAction, orbToRemove: acorn }
        PolishAny: { asset: UpgradeBallAction }
        PolishAcorn: { asset: UpgradeBallAction, ballToUpgrade: acorn }
        Trade: { asset: OfferOrbAction, orbToRemove: ember, orbToUpgrade: acorn }
        GiveShears: { asset: AddRelic, relic: HedgeShears }
        GiveRare: { asset: AddRelic, rarity: RARE }
        """;

    /// <summary>
    /// Every case starts from one ember. DropAny therefore removes the ember although it names
    /// acorn, and PolishAcorn changes nothing while no acorn is held.
    /// </summary>
    [Theory]
    [InlineData("AddAcorn DropEmber", "acorn")]
    [InlineData("DropAny AddAcorn", "acorn")]
    [InlineData("PolishAny", "ember-2")]
    [InlineData("PolishAcorn", "ember")]
    [InlineData("AddAcorn PolishAcorn", "ember acorn-2")]
    [InlineData("AddAcorn Trade", "acorn-2")]
    public void ActionsChangeTheDeckInOrder(string actions, string deck)
    {
        using var game = Execute(actions);

        Assert.Equal(
            deck.Split().Select(orb => game.Asset<Template>(orb).Get<Attack>()!.GetNameWithLevel()),
            DeckManager.completeDeck.Select(orb => orb.Require<Attack>().GetNameWithLevel()));
    }

    [Fact]
    public void ActionsChangeHealthAndGrantRelics()
    {
        using var game = Execute("Hurt GiveShears GiveRare");

        var full = game.Asset<FloatVariable>("PlayerMaxHealth").Value;
        var owned = game.Asset<RelicManager>("RelicManager").OwnedRelics.ToList();
        Assert.Same(game.Asset<Relic>("HedgeShears"), owned[0]);
        // The relic is drawn by rarity, so the test can only ask that it belongs to the rare set.
        Assert.Contains(owned[1], game.Asset<RelicSet>("RareRelics").relics);
        Assert.Equal(full - 7, game.Asset<FloatVariable>("PlayerHealth").Value);
    }

    private static Driver Execute(string actions)
    {
        var game = Driver.Game(new() { Yaml = Actions });
        game.StartRun();
        // Replaces the deck that StartRun dealt, so the expected decks do not depend on the
        // starting orbs.
        game.Asset<DeckManager>("DeckManager").InstantiateDeck([game.Asset<Template>("ember")]);
        var executor = game.Asset<ActionExecutor>("Executor");
        executor.ExecuteActions([.. actions.Split().Select(game.Asset<ModifyStateAction>)]);
        return game;
    }
}
