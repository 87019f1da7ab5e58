/*
 * Checks the direction of the first shot when the player reaches a board by mouse, keys or
 * controller and fires with the same device or another. One test lets the board open before
 * firing, the other catches the orb while it still waits and may turn its aim. Both place the
 * pointer by the pixel it will cover once the view has settled, then compare the angle of the
 * single recorded shot. The Reach helpers know the steps that each room needs before its board
 * appears.
 */
namespace Gorvax.Game.Tests;

// The orb of a room is made as the room loads, before the view has come down to its board or the board has opened.
public sealed class FirstAimTests : IDisposable
{
    private readonly Driver _game = Driver.Game();
    private readonly List<Vector2> _shots = [];

    /// <summary>
    /// The event is static and outlives the test, so Dispose must remove the handler. Both lines
    /// name the same method on the same list, which makes the two delegates equal.
    /// </summary>
    public FirstAimTests() => PachinkoBall.OnShotFired += _shots.Add;

    public void Dispose()
    {
        PachinkoBall.OnShotFired -= _shots.Add;
        _game.Dispose();
    }

    [Theory]
    [InlineData("Vault", InputDevice.Mouse, InputDevice.Mouse)]
    [InlineData("Vault", InputDevice.Keyboard, InputDevice.Mouse)]
    [InlineData("SleepingBear", InputDevice.Mouse, InputDevice.Mouse)]
    [InlineData("BigTop", InputDevice.Keyboard, InputDevice.Mouse)]
    [InlineData("Vault", InputDevice.Keyboard, InputDevice.Keyboard)]
    [InlineData("SleepingBear", InputDevice.Controller, InputDevice.Controller)]
    [InlineData("BigTop", InputDevice.Keyboard, InputDevice.Keyboard)]
    [InlineData("Vault", InputDevice.Controller, InputDevice.Controller)]
    public void TheFirstShotGoesWhereThePointerRestsOnTheOpenBoard(string room, InputDevice reachedBy, InputDevice shooter)
    {
        // Worked out before the room loads, because a mouse that is not used to get there is
        // already resting on this pixel.
        var upperLeft = OnTheSettledBoard(-7, 5.5f);

        // A pointer at work in the room is elsewhere as it loads, and comes to rest on the board before it opens.
        _game.MoveMouse(reachedBy == InputDevice.Mouse ? OnTheSettledBoard(0, -6) : upperLeft);
        if (shooter != InputDevice.Mouse)
        {
            // The last press before the room was on keys or a controller.
            _game.Tap(shooter == InputDevice.Keyboard ? Key.Down : Key.PadDown);
        }

        _game.EnterRoom(room);
        ReachTheBoard(room, reachedBy, upperLeft);
        // The orb is made before the board opens, so the orb alone is no sign that a shot can be
        // taken.
        _game.Until(() => _game.RoomBall is not null && Stage.Find<PlayfieldMouseDetector>() is not null);
        _game.Wait(2);
        var ball = _game.RoomBall!;
        _game.Tap(shooter switch
        {
            InputDevice.Mouse => Key.MouseLeft,
            InputDevice.Keyboard => Key.Enter,
            _ => Key.PadSouth,
        });

        var pointer = Camera.CurrentView.ToWorld(upperLeft) - ball.Transform.Point;
        // A click should follow the line from the orb to the pointer. Keys and controllers should
        // ignore the resting pointer and fire straight down, at -90 degrees.
        var expected = shooter == InputDevice.Mouse ? pointer.Angle() : -90;
        Assert.Equal(expected, Assert.Single(_shots).Angle(), 0.5f);
    }

    // The orb may wait out of reach while the view comes down to its board, and the pointer come to rest meanwhile.
    [Theory]
    [InlineData("Vault", InputDevice.Keyboard, null)]
    [InlineData("Vault", InputDevice.Mouse, null)]
    [InlineData("SleepingBear", InputDevice.Keyboard, null)]
    [InlineData("SleepingBear", InputDevice.Mouse, null)]
    [InlineData("BigTop", InputDevice.Keyboard, null)]
    [InlineData("BigTop", InputDevice.Mouse, null)]
    [InlineData("Battle", InputDevice.Keyboard, null)]
    [InlineData("Battle", InputDevice.Mouse, null)]
    [InlineData("Vault", InputDevice.Keyboard, InputDevice.Keyboard)]
    [InlineData("SleepingBear", InputDevice.Mouse, InputDevice.Controller)]
    [InlineData("BigTop", InputDevice.Mouse, InputDevice.Keyboard)]
    [InlineData("Battle", InputDevice.Keyboard, InputDevice.Controller)]
    public void AClickFiresWhereThePointerRestsUnlessKeysTurnedTheAimSince(
        string room, InputDevice reachedBy, InputDevice? turnedBy)
    {
        var upperLeft = OnTheSettledBoard(-7, 5.5f);
        ReachTheWaitingOrb(room, reachedBy);
        _game.MoveMouse(upperLeft);
        // A battle and a room hold their orb in different places, so either one will do here.
        _game.Until(() => (_game.RoomBall ?? _game.AimingBall) is not null);
        _game.Wait(2);
        var orb = (_game.RoomBall ?? _game.AimingBall)!;
        if (turnedBy == InputDevice.Keyboard)
        {
            _game.Hold(Key.Left, 0.3f);
        }
        else if (turnedBy == InputDevice.Controller)
        {
            _game.PushStick(StickAxis.LeftX, -1, 0.3f);
        }

        // Both directions are read before the click, while the orb still hangs where it is aimed
        // from.
        var (aim, pointer) = (orb.aimVector, Camera.CurrentView.ToWorld(upperLeft) - orb.Transform.Point);
        _game.Tap(Key.MouseLeft);

        Assert.Equal(turnedBy is null ? pointer.Angle() : aim.Angle(), Assert.Single(_shots).Angle(), 0.5f);
        // Without a clear gap between the two angles, a shot at the pointer could pass for one
        // along the turned aim.
        Assert.True(turnedBy is null || MathF.Abs(pointer.Angle() - aim.Angle()) > 20, "The keys did not turn it.");
    }

    /// <summary>The pixel over this point of the board once the view has come down to it.</summary>
    private static Vector2 OnTheSettledBoard(float x, float y) =>
        (Camera.CurrentView with { Center = Vector2.Zero }).ToScreen(new(x, y));

    /// <summary>Walks to the room with keys, or with the mouse, and on to its board, up to when its orb is made.</summary>
    private void ReachTheWaitingOrb(string room, InputDevice device)
    {
        // The mouse works low on the board, far from the upper left, so the later move to the
        // resting place is a real one. On the other path a key press makes keys the last device
        // used.
        if (device == InputDevice.Mouse)
        {
            _game.MoveMouse(OnTheSettledBoard(0, -6));
        }
        else
        {
            _game.Tap(Key.Down);
        }

        switch (room)
        {
            case "Battle":
                _game.EnterBattle(new BattleSetup());
                break;
            case "BigTop":
                _game.StepIntoRoom(room);
                break;
            // The guarded case must stand before the plain "Vault" case, which would otherwise
            // take the mouse as well.
            case "Vault" when device == InputDevice.Mouse:
                _game.EnterRoom(room);
                _game.Click("Signs/Skip");
                break;
            case "Vault":
                _game.EnterRoom(room);
                _game.Tap(Key.Backspace);
                break;
            default:
                _game.EnterRoom(room);
                _game.Answer("tiptoe", device);
                _game.Answer(device: device);
                break;
        }

        // Waits for a ball of any kind to exist, which can be before RoomBall or AimingBall gives
        // it out. The caller waits for that separately.
        _game.Until(() => Stage.Find<PachinkoBall>() is not null);
        _game.Step();
    }

    /// <summary>
    /// BigTop has no case because its board needs no answer or chest first. In the mouse cases the
    /// pointer is brought to restingPlace before the board opens; otherwise it is left alone.
    /// </summary>
    private void ReachTheBoard(string room, InputDevice device, Vector2 restingPlace)
    {
        // Null in rooms without a chest, so only the Vault cases may use it.
        var chest = Stage.Find<ChestScenarioController>();
        var accept = device == InputDevice.Controller ? Key.PadSouth : Key.Enter;
        switch (room)
        {
            case "Vault" when device == InputDevice.Mouse:
                _game.Use(chest!.Object);
                _game.Until(() => chest.CanTakeRelic);
                _game.Click("Relic/Take");
                _game.MoveMouse(restingPlace);
                break;
            case "Vault":
                _game.Tap(accept);
                _game.Until(() => chest!.CanTakeRelic);
                // The relic can be taken already, but a second press that came at once would
                // follow too closely on the one that opened the chest.
                _game.Wait(1);
                _game.Tap(accept);
                break;
            case "SleepingBear" when device == InputDevice.Mouse:
                _game.Answer("tiptoe");
                _game.MoveMouse(restingPlace);
                // The last answer is given by key so that the pointer can stay where it was just
                // put.
                _game.Answer(device: InputDevice.Keyboard);
                break;
            case "SleepingBear":
                _game.Answer("tiptoe", device);
                _game.Answer(device: device);
                break;
        }
    }
}
