/*
 * Stages five moments of a battle, each in a game of its own. During starts the same mid-run
 * battle for each shot and then lets the shot's own steps bring the moment about. Those steps
 * mostly wait for a state of the game and then a little longer, so the last wait sets which frame
 * of the effect is seen.
 */
using Gorvax.Playtest;
using Gorvax.Relics;

namespace Gorvax.Tools.Shots;

/// <summary>The moments of a turn.</summary>
internal sealed class BattleShots : IShotList
{
    private static readonly BattleSetup MidRun = new()
    {
        Room = "SporeDrift",
        Deck = ["ember-2", "stone", "stone", "acorn", "sunpenny", "hailstone", "burdock"],
        Relics = [RelicEffect.HEAL_ON_PEG_HITS, RelicEffect.ADDITIONAL_STARTING_BOMBS, RelicEffect.FREE_RELOAD],
        Health = 80,
    };

    public IEnumerable<Shot> Shots =>
    [
        During("Battle", game =>
        {
            game.PlayTurn(-30);
            game.MoveMouse(game.PixelAlong(game.AimingBall!, 55));
            game.Wait(1.5f);
        }),
        During("BattleFlight", game =>
        {
            game.Shoot(35);
            // The second condition ends the wait for a shot that is over before it has hit five
            // pegs.
            game.Until(() => game.Battle.NumPegsHit >= 5 || !BattleController.AwaitingShotCompletion());
            game.Wait(0.1f);
        }),
        During("BattleAttack", game =>
        {
            game.Shoot(35);
            game.Until(() => BattleController.CurrentBattleState == BattleController.BattleState.ATTACKING);
            game.Wait(0.55f);
        }),
        During("BattleBombs", game =>
        {
            game.Shoot(35);
            var bomb = Stage.Find<Bomb>()!;
            // Raises the event three times with the same bomb, so the picture does not hang on
            // where the ball goes.
            Enumerable.Range(0, 3).ToList().ForEach(_ => Peg.OnPegDestroyed?.Invoke(Peg.PegType.BOMB, bomb));
            game.Until(() => Stage.FindNamed("Blast") is not null);
            game.Wait(0.12f);
        }),
        During("BattleLost", game =>
        {
            // Far more than the 80 health of the setup.
            Enemy.OnEnemyAttack?.Invoke(1000);
            game.Wait(4);
        }),
    ];

    private static Shot During(string name, Action<Driver> play) => new(name, new GameSetup(), game =>
    {
        game.StartBattle(MidRun);
        play(game);
    });
}
