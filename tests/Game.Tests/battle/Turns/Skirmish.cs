/*
 * Writes a small battle as YAML, starts it and gives the turn tests simple levers to play it.
 * Shoot launches the orb and then raises the peg events itself, SetOffBombs adds bomb events to
 * the shot in progress, and PlayTurn also waits for the turn to finish. The object owns its
 * Driver, so a test must dispose of it.
 */
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

/// <summary>A real battle on a board whose pegs stand aside, so that a shot hits only what a test says.</summary>
internal sealed class Skirmish : IDisposable
{
    public const string OneDummy = "starterSpawns: [[GROUND, Dummy, 5]]";
    public const string OneWeakling = "starterSpawns: [[GROUND, Weakling, 5]]";

    public Skirmish(string enemies = OneDummy, string deck = "stone stone stone stone", params RelicEffect[] relics)
    {
        // The pegs form three columns at x -7 to -5 and eight rows at y 2 to -5, well to the left
        // of an orb falling straight down. Peg 23, for instance, stands at (-5, -5).
        var pegs = Enumerable.Range(0, 24)
            .Select(i => $"P{i}: {{ inherits: RegularPeg, position: [{(i % 3) - 7}, {2 - (i / 3)}] }}")
            .Append("Spot: { inherits: BombSpot, position: [7, 3] }");
        // Later lines of the enemies text are indented by two spaces, so that a second key such as
        // waveGroups stays inside the Skirmish entry.
        Game = Driver.Game(new GameSetup
        {
            Yaml = $$"""
                Dummy:
                  asset: SpawnData
                  enemyPrefab: { inherits: PondDollop, WalkEnemy: { startingHealth: 10000, damagePerMeleeAttack: 1 } }
                Weakling: { asset: SpawnData, enemyPrefab: { inherits: PondDollop, WalkEnemy: { startingHealth: 1 } } }
                Skirmish:
                  asset: MapDataBattle
                  pegLayout: { pegLayoutPrefab: { children: { {{string.Join(", ", pegs)}} } } }
                  {{enemies.ReplaceLineEndings("\n  ")}}
                """,
        });
        Battle = Game.StartBattle(new BattleSetup { Room = "Skirmish", Deck = deck.Split(' '), Relics = relics });
        // The counters are attached once the battle has started, so they miss whatever its start
        // raises.
        BattleController.OnBattleEnded += () => Endings++;
        BattleController.OnTurnComplete += () => Turns++;
    }

    public Driver Game { get; }
    public BattleController Battle { get; }
    public int Endings { get; private set; }
    public int Turns { get; private set; }
    public List<Enemy> Enemies => Battle.Require<EnemyManager>().Enemies;
    public FloatVariable Health => Game.Asset<FloatVariable>("PlayerHealth");
    /// <summary>
    /// An enemy that has left the list no longer counts, so the sum is the full damage only while
    /// the enemies live.
    /// </summary>
    public float DamageDealt => Enemies.Sum(enemy => enemy.maxHealth - enemy.CurrentHealth);

    /// <summary>Shoots straight down, and reports these hits while the orb falls.</summary>
    public void Shoot(params Peg.PegType[] hits)
    {
        Game.Shoot(0);
        // The peg only fills the event's argument. The type passed beside it need not match the
        // peg.
        var peg = Stage.Find<RegularPeg>()!;
        Array.ForEach(hits, type => Peg.OnPegDestroyed!(type, peg));
    }

    public void SetOffBombs(int count, bool rigged = false)
    {
        // One spawned bomb serves for the whole count, as its event is simply raised that many
        // times.
        var bomb = Game.Asset<Template>(rigged ? "RiggedBomb" : "Bomb").SpawnAt(new Vector3(7, 0, 0)).Require<Bomb>();
        for (var i = 0; i < count; i++)
        {
            Peg.OnPegDestroyed!(Peg.PegType.BOMB, bomb);
        }
    }

    public void PlayTurn(params Peg.PegType[] hits)
    {
        Shoot(hits);
        Game.AwaitTurn();
    }

    public void Discard()
    {
        // Nothing here checks that the orb was really discarded. A test that needs to know counts
        // OnOrbDiscarded.
        Game.Until(() => !DeckInfoManager.populatingDisplayOrb);
        Game.Tap(Key.Backspace);
    }

    public void Dispose() => Game.Dispose();
}
