/*
 * Checks how input becomes an aim and a shot: by mouse, touch, keys and stick, with confirmation,
 * with confusion and with the relic that alters shot power. The base class supplies the game and a
 * practice board, which loads an armed ball or shoots one at once. Tests act through simulated
 * devices and then read the ball's state, its aim or the directions reported by OnShotFired.
 * Angles are in degrees, with -90 straight down and larger values turning to the right.
 */
namespace Gorvax.Game.Tests.Board;

public sealed class AimingTests : PracticeBoardTest
{
    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EveryDeviceAimsAndFiresOnEveryBoard(InputDevice device)
    {
        List<Vector2> shots = [];
        PachinkoBall.OnShotFired += shots.Add;
        var layouts = Game.Runtime.Content.All<PegLayout>().ToList();
        foreach (var layout in layouts)
        {
            Board.Lay(layout);
            var ball = Board.Load();

            AimToTheRightAndFire(device, ball);
            Game.Step(2);

            Assert.True(ball.IsFiring(), layout.Name);
            // A pointer aims at -45 exactly, while keys and stick turn for a fixed time, so the
            // range is wide enough for both.
            Assert.InRange(shots[^1].Angle(), -70, -20);
            Assert.True(VelocityOf(ball).X > 2, layout.Name);
            Assert.Empty(Board.Line);
            ball.Object.Destroy();
        }

        // Comparing the totals catches a shot announced twice on some board, which the check of
        // the last entry alone would miss.
        Assert.Equal(layouts.Count, shots.Count);
    }

    [Fact]
    public void OnlyALeftClickOnTheBoardOfAFocusedWindowFires()
    {
        var ball = Board.Load();

        // None of these three clicks may fire: the first uses the wrong button, the second lies
        // far to the side and the third is on the orb's own position.
        Game.Click(Pixel(2, 0), Key.MouseRight);
        Game.Click(Pixel(12, 0));
        Game.Click(Pixel(0, 4));
        Game.Runtime.SetFocus(false);
        Game.MoveMouse(Pixel(2, 0));
        Game.Runtime.SetFocus(true);
        // The first click after the window regains focus must not fire, even though the pointer
        // already rests on the board. Only the second one does.
        Game.Tap(Key.MouseLeft);
        Assert.True(ball.IsAiming());

        Game.Tap(Key.MouseLeft);
        Assert.True(ball.IsFiring());
    }

    [Fact]
    public void AClickWhileTheOrbGrowsInFiresItOnceItIsArmed()
    {
        // Spawned directly and not through the board, so the ball is not armed yet. The click has
        // to be remembered until Arm is called.
        var ball = Game.Spawn("Ball").Require<PachinkoBall>();
        Game.MoveMouse(Pixel(0, -5));
        Game.Tap(Key.MouseLeft);
        Assert.True(ball.available);

        ball.Arm();
        Game.Step();

        Assert.True(ball.IsFiring());
    }

    [Fact]
    public void WithConfirmationOnTheMouseAimsByPressingAndFiresByTheButton()
    {
        var ball = Board.Load();
        Game.MoveMouse(Pixel(0, 0));
        // The pointer has already set the aim straight down, so the next move shows that with
        // confirmation on, moving without pressing no longer turns it.
        ControllerInputManager.RequireConfirmationToFireSetting = true;

        Game.MoveMouse(Pixel(4, 0));
        Assert.Equal(-90, ball.aimVector.Angle(), 0.1f);

        Game.Drag(Pixel(4, 0), Pixel(-4, 0));
        // The orb hangs at (0, 4), so the drag's end at (-4, 0) lies equally far left and down,
        // which is -135.
        Assert.Equal(-135, ball.aimVector.Angle(), 0.1f);
        Assert.True(ball.IsAiming());

        Game.Click("Fire");
        Assert.True(ball.IsFiring());
    }

    /// <summary>
    /// Left and Right turn 42 degrees in 0.24 seconds, or 175 a second. Up is far slower and
    /// changes sign with the side: from -45 the angle grows and from -135 it shrinks, both towards
    /// the horizontal. The tolerance is a tenth of the turn.
    /// </summary>
    [Theory]
    [InlineData(-90, Key.Right, 42)]
    [InlineData(-90, Key.Left, -42)]
    [InlineData(-45, Key.Up, 1)]
    [InlineData(-135, Key.Up, -1)]
    public void KeysTurnAsFastEitherWayAndUpAlwaysRaisesTheAim(float start, Key key, float turn)
    {
        var ball = Board.Load(Maths.Direction(start));

        Game.Hold(key, 0.24f);

        Assert.Equal(turn, ball.aimVector.Angle() - start, MathF.Abs(turn) / 10);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAimTurnedByKeysOutlastsTheOrbOnlyInTheOrbThatCarriesItOn(bool carriedOn)
    {
        List<Vector2> shots = [];
        PachinkoBall.OnShotFired += shots.Add;
        Game.MoveMouse(Pixel(-6, 5));
        Board.Load();
        Game.Hold(Key.Right, 0.25f);
        Game.Tap(Key.Space);

        // The pointer has rested since the keys turned the aim.
        var next = Board.Load(carriedOn ? shots[0] : default);
        Game.Tap(Key.MouseLeft);

        var pointer = Camera.CurrentView.ToWorld(Pixel(-6, 5)) - next.Transform.Point;
        // The keyed aim and the pointer's must differ, or the next check could not tell which of
        // them the second orb followed.
        Assert.NotEqual(MathF.Round(pointer.Angle()), MathF.Round(shots[0].Angle()));
        Assert.Equal(carriedOn ? shots[0].Angle() : pointer.Angle(), shots[1].Angle(), 0.5f);
    }

    [Fact]
    public void AConfusedAimSpinsWhateverThePlayerDoesButStillFires()
    {
        // The controller and its status are in place before the load, so the new ball is confused
        // from the start.
        Board.Statuses = SceneObject.Create("Player").Add<PlayerStatusEffectController>();
        Board.Statuses.ApplyStatusEffect(new StatusEffect(StatusEffectType.Confusion, 2));
        var ball = Board.Load();
        var start = ball.Transform.Rotation;

        Game.Hold(Key.Left, 0.16f);
        // Confusion turns the orb by 375 degrees a second over the 12 frames of the hold. Left
        // alone would lower the angle, so the rise shows that the key is ignored.
        Assert.Equal(375 * 12 * Driver.FrameTime, ball.Transform.Rotation - start, 0.1f);

        Game.Click(Pixel(0, 0));
        Assert.True(ball.IsFiring());
    }

    [Fact]
    public void TheAlternatingRelicHalvesAndDoublesShotsInTurn()
    {
        Board.Grant(RelicEffect.ALTERNATE_SHOT_POWER);

        // The query is lazy: the four shots are fired one by one while the assertion reads the
        // speeds, and reading it again would fire more.
        var speeds = Enumerable.Range(0, 4).Select(_ =>
        {
            var ball = Board.Shoot(Vector2.UnitX);
            Game.Step();
            return MathF.Round(VelocityOf(ball).X);
        });

        // The values are half and double of 8, and the relic's state must carry over from one ball
        // to the next.
        Assert.Equal([4, 16, 4, 16], speeds);
    }

    private void AimToTheRightAndFire(InputDevice device, PachinkoBall ball)
    {
        // Equally far right and down, so a pointer on it gives -45 wherever the launcher stands.
        var target = ball.Transform.Point + new Vector2(3, -3);
        switch (device)
        {
            case InputDevice.Mouse:
                Game.MoveMouse(Pixel(0, 0));
                Game.Click(Pixel(target.X, target.Y));
                break;
            case InputDevice.Touch:
                // A swipe only aims, so the ball must still be waiting afterwards and the button
                // has to fire it.
                Game.Swipe(Pixel(-3, 0), Pixel(target.X, target.Y));
                Assert.True(ball.IsAiming());
                Game.Use("Fire", device);
                break;
            case InputDevice.Keyboard:
                Game.Hold(Key.D, 0.25f);
                Game.Tap(Key.Space);
                break;
            // Any device not named above is driven as a gamepad, so a new kind of device needs its
            // own case.
            default:
                Game.PushStick(StickAxis.LeftX, 1, 0.25f);
                Game.Tap(Key.PadSouth);
                break;
        }
    }
}
