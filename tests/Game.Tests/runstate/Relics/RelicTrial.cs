using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

/// <summary>
/// Ways to measure one thing in a real battle, with or without a relic. The hero has 50 health and orbs of 4 a peg, or
/// 8 on a crit; the board has two crit pegs and two refresh pegs. A yes counts 1 and a no 0.
/// </summary>
internal sealed partial class RelicTrial(params RelicEffect[] relics) : IDisposable
{
    private const string Pebbles = "stone-3 stone-3 stone-3 stone-3";

    private Skirmish? _fight;
    private Victory? _victory;

    private Skirmish Fight => _fight ?? Against()._fight!;
    private Driver Game => Fight.Game;
    private PegManager Pegs => Fight.Battle.pegManager;
    private PachinkoBall Ball => Fight.Battle.pachinkoBall!.Require<PachinkoBall>();

    public float Dealt => Fight.DamageDealt;
    public float Health => Fight.Health.Value;
    public float MaxHealth => Game.Asset<FloatVariable>("PlayerMaxHealth").Value;
    public float Turns => Fight.Turns;
    public float EnemyHealth => Fight.Enemies[0].maxHealth;
    public float CritPegs => Pegs.critPegs.Count;
    public float RefreshPegs => Pegs.resetPegs.Count;
    public float Bombs => Fight.Battle.Object.GetAllInChildren<Bomb>().Count(bomb => !bomb.detonated);
    public float Popped => Stage.FindAll<RegularPeg>().Count(peg => peg.IsDisabled() && peg.pegType != DESTROYED);

    public static float Yes(bool isSo) => isSo ? 1 : 0;

    /// <summary>Starts the battle, for a case that needs other enemies, orbs or bombs than the usual.</summary>
    public RelicTrial Against(string spawns = "[GROUND, Dummy, 5]", string deck = Pebbles, bool withBombs = false)
    {
        RelicEffect[] owned = withBombs ? [RelicEffect.ADDITIONAL_STARTING_BOMBS, .. relics] : relics;
        _fight = new Skirmish($"starterSpawns: [{spawns}]", deck, owned);
        return AtHealth(50);
    }

    public RelicTrial WithBombs() => Against(withBombs: true);

    /// <summary>One orb, and an enemy in reach that strikes for 1 in the turn played and in the turn lost.</summary>
    public RelicTrial Reload() => Against("[GROUND, Dummy, 0]", "stone-3").Turn();

    public RelicTrial AtHealth(float health)
    {
        Fight.Health.Set(health);
        return this;
    }

    /// <summary>Plays a turn in which the ball touches so many pegs of each kind, and one bomb so often.</summary>
    public RelicTrial Turn(int plain = 0, int crits = 0, int refreshes = 0, int bombTouches = 0)
    {
        Launch();
        Touch(REGULAR, plain);
        Touch(CRIT, crits);
        Touch(RESET, refreshes);
        var bomb = Stage.Find<Bomb>();
        for (var i = 0; i < bombTouches; i++)
        {
            bomb!.DoPegCollision(Ball, Peg.CollisionType.COLLIDER);
        }

        return Land();
    }

    public void Dispose()
    {
        _fight?.Dispose();
        _victory?.Dispose();
    }

    private void Launch()
    {
        Game.Shoot(0);
        Hurl(new Vector2(0, 3), Vector2.Zero);
    }

    private void Touch(Peg.PegType kind, int times)
    {
        RegularPeg? Next() => Stage.FindAll<RegularPeg>().Find(peg => peg.pegType == kind && !peg.IsDisabled());
        for (var i = 0; i < times; i++)
        {
            if (Next() is null)
            {
                Fight.Battle.ResetField(initialAssignment: false);
            }

            Next()!.DoPegCollision(Ball, Peg.CollisionType.COLLIDER);
        }
    }

    /// <summary>Lets whatever has pushed the ball do so, then puts it on another course for a while.</summary>
    private void Hurl(Vector2 from, Vector2 velocity, float seconds = 0)
    {
        Game.Wait(0.04f);
        (Ball.Transform.Point, Ball.Require<Body>().Velocity) = (from, velocity);
        Game.Wait(seconds);
    }

    /// <summary>Drops the ball into a slot, clear of everything else, and plays on to the next shot.</summary>
    private RelicTrial Land(int slot = 2)
    {
        Hurl(new Vector2((slot - 2) * 3.2f, -9.2f), new Vector2(0, -5));
        Game.AwaitTurn();
        return this;
    }
}
