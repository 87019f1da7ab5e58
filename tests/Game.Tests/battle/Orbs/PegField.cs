using Gorvax.Relics;

namespace Gorvax.Game.Tests;

/// <summary>A real battle over a thick field of pegs, which notes what the ball touches and what scores.</summary>
internal sealed class PegField : IDisposable
{
    private const int Columns = 13, Rows = 9;

    public PegField(string deck, params RelicEffect[] relics)
    {
        var pegs =
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            let x = (column * 1.1f) - 6.9f + (row % 2 * 0.55f)
            select FormattableString.Invariant(
                $"P{row}x{column}: {{ inherits: RegularPeg, position: [{x}, {1.5f - row}] }}");
        Game = Driver.Game(new GameSetup
        {
            Yaml = $$"""
                Stump:
                  asset: SpawnData
                  enemyPrefab: { inherits: PondDollop, WalkEnemy: { startingHealth: 999, damagePerMeleeAttack: 0 } }
                PegField:
                  asset: MapDataBattle
                  pegLayout: { pegLayoutPrefab: { children: { {{string.Join(", ", pegs)}} } } }
                  starterSpawns: [[GROUND, Stump, 5]]
                """,
        });
        Battle = Game.StartBattle(new BattleSetup { Room = "PegField", Deck = deck.Split(' '), Relics = relics });
        Pegs = Stage.FindAll<RegularPeg>();
        Peg.OnPegDestroyed += (_, peg) => Scored.Add(peg);
    }

    public Driver Game { get; }
    public BattleController Battle { get; }
    public List<RegularPeg> Pegs { get; }
    public SceneObject Orb => Battle.pachinkoBall!;

    /// <summary>The pegs off which the ball bounced, each with the kind that it had then.</summary>
    public List<(Peg Peg, Peg.PegType Kind)> Touched { get; } = [];

    public List<Peg> Scored { get; } = [];

    /// <summary>Shoots; <paramref name="afterAbilities"/> hears of each touch once the orb's own parts have.</summary>
    public void Launch(Action? afterAbilities = null)
    {
        Orb.Require<PachinkoBall>().OnPachinkoBallPegHit += peg =>
        {
            Touched.Add((peg, peg.pegType));
            afterAbilities?.Invoke();
        };
        Game.Shoot();
    }

    /// <summary>Shoots, and steps until the shot is over.</summary>
    public void Fly(Action? afterAbilities = null)
    {
        Launch(afterAbilities);
        Game.Until(() => !BattleController.AwaitingShotCompletion(), limit: 120);
    }

    public void Dispose() => Game.Dispose();
}
