namespace Gorvax.Game.Tests;

internal static class RoomGestures
{
    /// <summary>Fires the waiting orb, and spirits it past the pegs to just above the slots.</summary>
    public static void DropRoomBallAt(this Driver game, float x)
    {
        game.Until(() => game.RoomBall is not null);
        game.Step();
        var ball = game.RoomBall!;
        game.Tap(Key.Space);
        game.Step(2);
        ball.Transform.Point = new Vector2(x, -8.5f);
        ball.Require<Body>().Velocity = Vector2.Zero;
    }
}
