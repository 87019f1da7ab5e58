/*
 * Plays real battles against five bosses and stops at chosen moments. Against sets up the fight
 * that its name picks from Fights, then runs the shot's own steps. Most of these go through
 * PlayTo, which waits for a state of the boss's animator and then some seconds more. Below it,
 * PlayUntil keeps the fight going by shooting until its condition holds. The seconds are tied to
 * the animations, so a change in those can shift what a shot shows.
 */
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>Each boss as it is met, at its special move, and as it falls.</summary>
internal sealed class BossShots : IShotList
{
    /// <summary>
    /// The name is both the key that Against looks up and a part of the shot's name.
    /// </summary>
    private static readonly (string Name, string Room, string Frame)[] Fights =
    [
        ("Mole", "MoleHunt", "ForestBattleFrame"),
        ("Slime", "HighTea", "ForestBattleFrame"),
        ("Wall", "SupperTime", "CastleBattleFrame"),
        ("Ballista", "SiegePractice", "CastleBattleFrame"),
        ("Stomper", "LastShift", "MinesBattleFrame"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Fights.Select(fight => Against(fight.Name, "", game => game.Wait(1))),
        .. Fights.Select(fight => Against(fight.Name, "Falls", game => Fell(game, 1))),
        Against("Mole", "Digs", game => PlayTo(game, "Gather", 0.7f)),
        Against("Mole", "Rakes", game => PlayTo(game, "Melee", 0.25f)),
        Against("Mole", "Retreats", game =>
        {
            // Reaching the melee first makes sure that the tunnelling seen is one that follows it,
            // not an earlier one.
            PlayTo(game, "Melee", 0);
            PlayTo(game, "Tunnel", 0.95f);
        }),
        Against("Slime", "Spits", game => PlayTo(game, "Shoot", 0.5f)),
        Against("Slime", "Gulps", game => PlayTo(game, "Gulp", 0.2f)),
        Against("Slime", "Full", game => PlayTo(game, "Gulp", 3)),
        Against("Slime", "LetsGo", game =>
        {
            PlayTo(game, "Gulp", 3);
            Fell(game, 1);
        }),
        Against("Wall", "Gapes", game => PlayTo(game, "Gaping", 0.4f)),
        Against("Wall", "Eats", game => PlayTo(game, "Gaping", 1.72f)),
        Against("Wall", "Arrives", game => ReachHero(game, 0.4f)),
        Against("Wall", "Swallows", game => ReachHero(game, 1.02f)),
        Against("Wall", "Wins", game => ReachHero(game, 2.2f)),
        Against("Ballista", "Shouts", game =>
        {
            // The cast holds only in the Ballista's room. Here the knight's state is awaited, not
            // the boss's own.
            PlayUntil(game, () => ((BallistaBoss)Boss()).FloorKnight.StateName == "Attack");
            game.Wait(0.4f);
        }),
        Against("Ballista", "Fires", game => PlayTo(game, "Shoot", 0.7f)),
        Against("Stomper", "Leaps", game => PlayTo(game, "Airborne", 0.06f)),
        Against("Stomper", "Stamps", game =>
        {
            // Both must hold at once, so landings further to the right are passed over.
            PlayUntil(game, () => Boss().Transform.Point.X < -9 && Boss().Require<Animator>().StateName == "Land");
            game.Wait(0.1f);
        }),
    ];

    /// <summary>
    /// Looked up anew at each call, and fails if no boss is on the stage.
    /// </summary>
    private static Enemy Boss() => Stage.Find<WinWhenDestroyed>()!.Require<Enemy>();

    private static Shot Against(string boss, string moment, Action<Driver> play) =>
        new($"Boss{boss}{moment}", new GameSetup(), game =>
        {
            var (_, room, frame) = Array.Find(Fights, fight => fight.Name == boss);
            // Changes the loaded battle asset itself, and so must come before the battle starts.
            game.Asset<MapDataBattle>(room).pegboardFrame = game.Asset<Template>(frame);
            game.StartBattle(new BattleSetup { Room = room, Deck = [.. Enumerable.Repeat("stone", 9)] });
            play(game);
        });

    private static void Fell(Driver game, float seconds)
    {
        // The damage is the full health, so it does not matter how much the boss has left.
        Boss().SimpleDamage(Boss().maxHealth);
        game.Wait(seconds);
    }

    private static void ReachHero(Driver game, float seconds)
    {
        // The place is awaited first, so that the boss is near the hero when the opening is timed.
        PlayUntil(game, () => Boss().Transform.Point.X < -7);
        PlayTo(game, "Opening", seconds);
    }

    private static void PlayTo(Driver game, string state, float seconds)
    {
        var animator = Boss().Require<Animator>();
        PlayUntil(game, () => animator.StateName == state);
        game.Wait(seconds);
    }

    /// <summary>Shoots whenever it can, and lets neither the hero nor the boss die before the moment comes.</summary>
    private static void PlayUntil(Driver game, Func<bool> hasCome)
    {
        for (var shot = 0; ; shot++)
        {
            // Ends on either event. The moment is tested again below, since a ball to aim may be
            // what ended the wait.
            game.Until(() => hasCome() || game.AimingBall is not null, limit: 120);
            if (hasCome())
            {
                return;
            }

            game.Asset<FloatVariable>("PlayerHealth").Set(80);
            // Only ever raises the boss's health, to half at least, so damage above that still
            // shows.
            Boss().CurrentHealth = MathF.Max(Boss().CurrentHealth, Boss().maxHealth / 2);
            // Varies the angle without chance, between -40 and 39: the first shots go at -40, -23,
            // -6, 11 and 28, and the sixth wraps round to -35.
            game.Shoot(shot * 17 % 80 - 40);
        }
    }
}
