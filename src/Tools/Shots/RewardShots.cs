/*
 * Builds recipes for what follows a won battle, and for the deck view. Most go through InBattle,
 * which stands in a fork with the given routes, starts the MidRun battle, plays the shot's steps
 * and waits a second. Won wraps InBattle and wins the battle before those steps, so they begin at
 * the rewards. Compare, OfferRelics and AwaitRoute each lead on from there to one further view.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Playtest;
using Gorvax.Relics;

namespace Gorvax.Tools.Shots;

/// <summary>The reward window, the deck view and the choice of a route.</summary>
internal sealed class RewardShots : IShotList
{
    private const int HugeDeck = 40;

    /// <summary>
    /// Shared by the shots that go through InBattle, so a change here alters all of those pictures.
    /// </summary>
    private static readonly BattleSetup MidRun = new()
    {
        Deck = ["ember-2", "stone", "stone", "acorn", "thrush-egg", "hailstone", "dandelion", "millstone"],
        Relics = [RelicEffect.HEAL_ON_PEG_HITS, RelicEffect.BASIC_STONE_BONUS_DAMAGE],
        Health = 62,
    };

    public IEnumerable<Shot> Shots =>
    [
        Won("Reward", game => game.Hover("Offer3")),
        Won("RewardNewOrb", game => game.Use("Offer1", InputDevice.Controller)),
        Won("RewardUpgrade", _ => Stage.Find<PopulateSuggestionOrbs>()!.CreateUpgradeOptions()),
        Won("RewardComparison", game => Compare(game, orb => orb.IsStone ? 1 : 0)),
        Won("RewardLongest", game =>
        {
            // Asks for up to 120 orbs; Take stops early if the catalog holds fewer.
            FillDeck(game, HugeDeck * 3);
            // Scores an orb by the length of its next level's description, or 0 where the text
            // stays the same, so the longest changed text wins.
            Compare(game, orb => orb.NextLevelPrefab!.Get<Attack>()!.Description is var next && next != orb.Description
                ? next.Length
                : 0);
        }),
        Won("RewardRelic", game => OfferRelics(game, RelicRarity.COMMON)),
        Won("RewardRelics", game =>
        {
            var relics = game.Asset<RelicManager>("RelicManager");
            // Added before the relics are offered, so that its effect can already count in the
            // offer.
            relics.AddRelic(relics.GetRelicForEffect(RelicEffect.ADDITIONAL_ORB_RELIC_OPTIONS)!);
            OfferRelics(game, RelicRarity.BOSS);
            var wordiest = relics.AllRelics.OrderByDescending(relic => relic.Description.Length);
            // Zip pairs the first card with the longest description, the second with the next
            // longest, and stops when the cards run out.
            Stage.FindAll<RelicCard>().Zip(wordiest).ToList().ForEach(pair => pair.First.Show(pair.Second));
            game.NavigateTo("Relic2");
        }),
        Won("Route", AwaitRoute, "TreasureRoom", "EliteRoom"),
        Won("RouteSingle", AwaitRoute, "BattleRoom"),
        Won("RouteTriple", AwaitRoute, "ScenarioRoom", "BattleRoom", "MinigameRoom"),
        InBattle("Deck", game => game.Click("DeckButton")),
        InBattle("DeckHuge", game =>
        {
            FillDeck(game, HugeDeck);
            game.Tap(Key.Tab);
            // The index counts from zero, so this is the 28th child and the grid must hold at
            // least that many.
            game.NavigateTo(Stage.Find<InventoryGridPopulator>()!.Object.Children[27]);
        }),
        new("DeckOnMap", new GameSetup(), game =>
        {
            game.StartRun();
            game.Wait(1);
            game.Tap(Key.PadNorth);
            game.Wait(1);
        }),
    ];

    private static Shot InBattle(string name, Action<Driver> play, params string[] routes) =>
        new(name, new GameSetup { Yaml = Driver.ForkYaml("BattleRoom", routes) }, game =>
        {
            game.StandInFork();
            game.StartBattle(MidRun);
            play(game);
            game.Wait(1);
        });

    private static Shot Won(string name, Action<Driver> play, params string[] routes) => InBattle(
        name,
        game =>
        {
            // Set before WinBattle, so that the flag is already up when the battle ends.
            PopulateSuggestionOrbs.ShouldForceNewOrb = true;
            game.WinBattle();
            play(game);
        },
        routes);

    private static void FillDeck(Driver game, int size) =>
        game.Asset<DeckManager>("DeckManager").InstantiateDeck(OrbCatalog.All(game.Runtime.Content).Take(size));

    private static void Compare(Driver game, Func<Attack, int> interest)
    {
        Stage.Find<PopulateSuggestionOrbs>()!.CreateUpgradeOptions();
        game.Click("ViewAll");
        var orbs = Stage.Find<InventoryGridPopulator>()!.Object.GetAllInChildren<UpgradeOption>();
        // MaxBy keeps the first of equals: with scores of 1 for stones and 0 for others, the first
        // stone is used, or the first option if there is no stone.
        game.Use(orbs.MaxBy(option => interest(option.attack!))!.Object);
    }

    private static void OfferRelics(Driver game, RelicRarity rarity)
    {
        // The override must be in place before the click on Skip leads on to the relics.
        StaticGameData.relicRarityOverride = rarity;
        game.Click("Skip");
    }

    private static void AwaitRoute(Driver game)
    {
        game.Click("Skip");
        game.Until(() => game.AimingBall is not null);
    }
}
