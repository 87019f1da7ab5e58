/*
 * Starts one game with the test's own yaml added to a few fixed orbs, and hands out that game's
 * managers, so that a test can change relics, deck or difficulty without playing up to that point.
 * The game lives as long as the fixture, and whoever creates the fixture must dispose it.
 */
namespace Gorvax.Game.Tests;

/// <summary>The real game's shared objects, with a few small orbs of the tests' own.</summary>
internal sealed class RunFixture(string? dataFolder = null, string yaml = "") : IDisposable
{
    /// <summary>
    /// The blank line at the end matters: it closes the last entry with a line break, so the yaml
    /// appended to it starts on a line of its own.
    /// </summary>
    private const string Orbs = """
        Plain: { Attack: { locNameString: acorn, Level: 1, NextLevelPrefab: Plain2 } }
        Plain2: { Attack: { locNameString: acorn, Level: 2 } }
        Rock: { Attack: { locNameString: stone, Level: 1 } }
        Rock2: { Attack: { locNameString: stone, Level: 2 } }
        Lingering: { Attack: { locNameString: a }, PersistentOrb: { relicManager: RelicManager } }
        Mimic: { Attack: { locNameString: b }, CopyOrbOnReload: {} }
        Prickly: { Attack: { locNameString: c }, AttackDamagesSelf: { selfDamageIncrease: 2 } }
        Heap: { Attack: { locNameString: d }, AddDamageForStonesInDeck: {} }

        """;

    public Driver Game { get; } = Driver.Game(new() { Yaml = Orbs + yaml, DataFolder = dataFolder });

    public RelicManager Relics => Game.Asset<RelicManager>("RelicManager");
    public DeckManager Deck => Game.Asset<DeckManager>("DeckManager");
    public ZavivovodManager Difficulty => Game.Asset<ZavivovodManager>("ZavivovodManager");

    /// <summary>
    /// Gives the names of the templates the orbs were made from, so it suits only orbs that have an
    /// Origin.
    /// </summary>
    public static string[] Names(IEnumerable<SceneObject> orbs) => [.. orbs.Select(orb => orb.Origin!.Name)];

    public void Gain(params RelicEffect[] effects) => Relics.Grant(effects);

    public void BuildDeck(params string[] orbs) => Deck.InstantiateDeck(orbs.Select(Game.Asset<Template>));

    public void Dispose() => Game.Dispose();
}
