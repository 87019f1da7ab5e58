/*
 * Turns the choice of the next room into an angle for the navigation orb, picking the side on
 * which the room with the highest Appeal lies.
 */
using Gorvax.Worldmap;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Shoots the navigation orb after a battle. A thoughtful player leans towards the kindest room.</summary>
internal sealed class RouteHandler : IScreenHandler
{
    private const float Middle = 10;
    private const float NearSide = 45;
    private const float FarSide = 75;
    private const float BoldAbove = 0.85f;

    public bool TryAct(Autoplayer player)
    {
        if (BattleController.CurrentBattleState != BattleController.BattleState.NAVIGATION
            || player.Game.AimingBall is not { } ball
            || StaticGameData.currentNode is not { ChildNodes: var rooms })
        {
            return false;
        }

        Gunner.Shoot(player, ball, player.IsThoughtful ? Aim(rooms, player.Dice) : ShotPlanner.Any(player.Dice));
        return true;
    }

    /// <summary>
    /// The sign tells on which side of the middle the wanted room lies. Of three rooms, index 0
    /// gives 0 - 2, so -1 and a shot 45 to 75 degrees to the left; index 1 gives 0 and a nearly
    /// straight drop. On a tie the first room wins.
    /// </summary>
    private static float Aim(MapNode[] rooms, RandomStream dice)
    {
        var wanted = Array.IndexOf(rooms, rooms.MaxBy(Appeal));
        var side = Math.Sign((2 * wanted) - (rooms.Length - 1));
        return side == 0 ? dice.Range(-Middle, Middle) : side * dice.Range(NearSide, FarSide);
    }

    private static int Appeal(MapNode room) => room.RoomType switch
    {
        RoomType.TREASURE => 3,
        RoomType.BATTLE => 1,
        RoomType.MINI_BOSS => Stage.Find<PlayerHealthController>()!.playerHealthPercent > BoldAbove ? 2 : 0,
        _ => 2,
    };
}
