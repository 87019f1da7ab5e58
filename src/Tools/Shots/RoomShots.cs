/*
 * Builds recipes for the treasure room and the fair's games. In enters the named room directly,
 * without a run or a battle before it, and then plays the shot's steps. WinPrize is shared by two
 * shots: one stops at the offered prize, the other goes on to confirm it.
 */
using Gorvax.GorvaxUI;
using Gorvax.PegMinigame;
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>The treasure room and the fair, at each step of a visit.</summary>
internal sealed class RoomShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        In("Treasure", "Vault", game => game.Wait(1)),
        In("TreasureOpen", "Vault", game =>
        {
            game.Tap(Key.Enter);
            game.Wait(1.5f);
        }),
        In("TreasureBoard", "Vault", game =>
        {
            game.Click("Signs/Skip");
            game.Wait(2);
        }),
        .. new[] { "BigTop", "DuckShoot", "GreatWheel" }.Select(fair => In($"Fair{fair}", fair, game =>
        {
            // Hovers over the first detector found, so the same steps serve all three fair rooms.
            game.Hover(Stage.Find<MouseOverDetector>()!.Object);
            game.Wait(1);
        })),
        In("FairPrize", "BigTop", WinPrize),
        In("FairRoute", "GreatWheel", game =>
        {
            WinPrize(game);
            game.Click("Buttons/Confirm");
            game.Wait(1.5f);
        }),
    ];

    private static void WinPrize(Driver game)
    {
        game.ShootInRoom(30);
        // Waits for the offer itself, since the time until the prize depends on the ball's course.
        game.Until(() => Stage.Find<PegMinigameManager>()!.Offered is not null, limit: 60);
        game.Wait(0.5f);
    }

    private static Shot In(string name, string room, Action<Driver> play) => new(name, new GameSetup(), game =>
    {
        game.EnterRoom(room);
        play(game);
    });
}
