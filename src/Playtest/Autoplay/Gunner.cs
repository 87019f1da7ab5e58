namespace Gorvax.Playtest.Autoplay;

/// <summary>Aims a ball and fires it, on any board, and about as well with one device as with another.</summary>
internal static class Gunner
{
    /// <summary>Degrees: about half of what a key turns the aim through in a frame. Pointers shake as much.</summary>
    private const float Shake = 1.9f;

    /// <summary>Degrees by which a player is early or late, in catching a confused aim as it spins past.</summary>
    private const float Mistiming = 20;

    /// <summary>Degrees: a little over half of what a confused aim spins through in a frame.</summary>
    private const float SpinStep = 3.5f;
    private const float LongestTurn = 3;

    /// <param name="degrees">To the right of straight down.</param>
    public static void Shoot(Autoplayer player, PachinkoBall ball, float degrees)
    {
        var hasKeys = player.Device is InputDevice.Keyboard or InputDevice.Controller;
        if (Stage.Find<PlayerStatusEffectController>()?.HasEffect(StatusEffectType.Confusion) == true)
        {
            AwaitAim(player, ball, degrees + player.Dice.Range(-Mistiming, Mistiming), SpinStep);
        }
        else if (hasKeys)
        {
            Steer(player, ball, degrees);
        }

        if (hasKeys)
        {
            player.Press(Key.Space, Key.PadSouth);
            return;
        }

        Point(player, player.Game.PixelAlong(ball, degrees + player.Dice.Range(-Shake, Shake)));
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
        var side = MathF.Sign(Gap(ball, degrees));
        var key = side > 0 ? Key.Right : Key.Left;
        var hasStick = player.Device == InputDevice.Controller;
        player.Game.Send(hasStick ? InputEvent.Stick(StickAxis.LeftX, side) : InputEvent.Press(key));
        AwaitAim(player, ball, degrees, Shake);
        player.Game.Send(hasStick ? InputEvent.Stick(StickAxis.LeftX, 0) : InputEvent.Release(key));
    }

    private static void AwaitAim(Autoplayer player, PachinkoBall ball, float degrees, float closeEnough)
    {
        var end = Clock.RealTime + LongestTurn;
        while (Clock.RealTime < end && ball.IsAiming() && MathF.Abs(Gap(ball, degrees)) > closeEnough)
        {
            player.Game.Step();
        }
    }

    private static float Gap(PachinkoBall ball, float degrees)
    {
        var aim = float.RadiansToDegrees(MathF.Atan2(ball.aimVector.X, -ball.aimVector.Y));
        return Maths.Wrap(degrees - aim + 180, 360) - 180;
    }
}
