using Gorvax.Board;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Aims a ball and fires it, on any board and with any device.</summary>
internal static class Gunner
{
    /// <summary>Degrees: a little over half of what a confused aim spins through in a frame.</summary>
    private const float CloseEnough = 3.5f;
    private const float LongestTurn = 3;

    /// <param name="degrees">To the right of straight down.</param>
    public static void Shoot(Autoplayer player, PachinkoBall ball, float degrees)
    {
        if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
        {
            Steer(player, ball, degrees);
            player.Press(Key.Space, Key.PadSouth);
            return;
        }

        Point(player, player.Game.PixelAlong(ball, degrees));
        if (ball.IsAiming() && ControllerInputManager.RequireConfirmationToFire)
        {
            player.Use(Stage.Find<PachinkoFireButton>()!.Object);
        }
    }

    /// <summary>Clicks or taps a pixel.</summary>
    public static void Point(Autoplayer player, Vector2 pixel)
    {
        if (player.Device == InputDevice.Touch)
        {
            player.Game.Touch(pixel);
        }
        else
        {
            player.Game.Click(pixel);
        }
    }

    private static void Steer(Autoplayer player, PachinkoBall ball, float degrees)
    {
        var side = MathF.Sign(Gap());
        var key = side > 0 ? Key.Right : Key.Left;
        var hasStick = player.Device == InputDevice.Controller;
        player.Game.Send(hasStick ? InputEvent.Stick(StickAxis.LeftX, side) : InputEvent.Press(key));
        var end = Clock.RealTime + LongestTurn;
        while (Clock.RealTime < end && ball.IsAiming() && MathF.Abs(Gap()) > CloseEnough)
        {
            player.Game.Step();
        }

        player.Game.Send(hasStick ? InputEvent.Stick(StickAxis.LeftX, 0) : InputEvent.Release(key));

        float Gap()
        {
            var aim = float.RadiansToDegrees(MathF.Atan2(ball.aimVector.X, -ball.aimVector.Y));
            return Maths.Wrap(degrees - aim + 180, 360) - 180;
        }
    }
}
