using Gorvax.Board;

namespace Gorvax.Playtest;

// Going straight to a room that is not a battle, and taking its shots.
public sealed partial class Driver
{
    /// <summary>The orb that waits on the board of such a room.</summary>
    public PachinkoBall? RoomBall => Stage.Find<RoomBoard>()?.AimingBall;

    /// <summary>Starts a run whose first room has this content and so many ways on, and steps into it.</summary>
    public void EnterRoom(string content, int roads = 2, string map = "ForestMap")
    {
        StepIntoRoom(content, roads, map);
        Until(() => !PauseMenu.PauseBlock);
    }

    /// <summary>As <see cref="EnterRoom"/>, but back as soon as the room is on stage, while it still fades in.</summary>
    public void StepIntoRoom(string content, int roads = 2, string map = "ForestMap")
    {
        StartRun(map);
        WalkIntoRoom();
        Map.LoadSceneFromMapData(Asset<MapData>(content));
        StaticGameData.currentNode = Map.Nodes.First(node => node.ChildNodes.Length == roads);
        Step(2);
    }

    /// <summary>Clicks so as to launch that orb, at so many degrees to the right of straight down.</summary>
    public void ShootInRoom(float degrees)
    {
        Until(() => RoomBall is not null && !PauseMenu.PauseBlock && Stage.Find<PlayfieldMouseDetector>() is not null);
        Step();
        Click(PixelAlong(RoomBall!, degrees));
    }
}
