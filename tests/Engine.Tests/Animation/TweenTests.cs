/*
 * Tests tweens on a bare game, frame by frame, with 60 frames to a second. Most tests start tweens
 * on the one object _it, step to a moment whose value can be worked out by hand and then wait past
 * the end. Callbacks write to _calls, which shows both whether they ran and in what order.
 */
namespace Gorvax.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly Driver _game = Driver.Bare();
    /// <summary>
    /// Field initializers run from top to bottom, so the game above exists before this object is
    /// created.
    /// </summary>
    private readonly Transform _it = SceneObject.Create("It").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutToExactlyItsGoal()
    {
        // The move to 2.1 comes 20 frames in, within the delay of 30. After 60 frames the tween is
        // half done, and easing out has covered three quarters of the 8 units: 2.1 + 6 = 8.1.
        _it.MoveXTo(10.1f, 1).Delay(0.5f).OnComplete(() => _calls.Add("done"));
        _game.Step(20);
        _it.Position = new Vector3(2.1f, 3, 4);

        _game.Step(40);
        Assert.Equal(8.1f, _it.Position.X, 0.01f);

        _game.Wait(2);
        Assert.Equal(new Vector3(10.1f, 3, 4), _it.Position);
        Assert.Equal(["done"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.BackAndForth, 75, 0)]
    [InlineData(LoopMode.Onward, 125, 200)]
    public void LoopsGoOnByTheirMode(LoopMode mode, float inSecondRound, float atEnd)
    {
        _it.RotateTo(100, 1).Ease(Ease.Linear).Loop(2, mode);
        // 75 frames are a quarter into the second round: 25 from a fresh start, 75 on the way back
        // from 100, or 125 when going onward.
        _game.Step(75);
        Assert.Equal(inSecondRound, _it.Rotation, 0.1f);
        _game.Wait(1);
        Assert.Equal(atEnd, _it.Rotation);
    }

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        // Step is left out because it jumps by design. For the others, a hundredth of the time may
        // change the value by 0.06 at most.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(ease.At(i / 100f), ease.At((i + 1) / 100f), 0.06f));
        }
    }

    [Fact]
    public void ASequenceChainsItsStepsEvenWithinOneFrame()
    {
        var lamp = _it.Object.Add<Lamp>();
        // The tweens of both rounds last 0.004 seconds together, less than one frame, so a single
        // Step must play them all. An empty sequence serves as a callback between steps. The
        // relative move starts from 1, hence 3.
        Tweens.Sequence(lamp)
            .Then(Tweens.Sequence(lamp).OnComplete(() => _calls.Add("first")))
            .Then(_it.MoveXTo(1, 0.001f))
            .Then(_it.MoveXTo(2, 0.001f).Relative())
            .With(_it.ScaleTo(5, 0.001f))
            .Then(Tweens.Sequence(lamp).OnComplete(() => _calls.Add($"at {_it.Point.X}")))
            .Loop(2)
            .OnComplete(() => _calls.Add("done"));

        _game.Step();

        Assert.Equal(["first", "at 3", "first", "at 3", "done"], _calls);
        Assert.Equal(new Vector2(5), _it.LocalScale);
    }

    [Fact]
    public void ASequenceRunsBackwardsThroughItsPauses()
    {
        var lamp = _it.Object.Add<Lamp>();
        Tweens.Sequence(lamp).Pause(1).Then(lamp.FadeTo(0, 1).Ease(Ease.Linear))
            .Pause(1).Forever(LoopMode.BackAndForth);

        // Samples the middle of each second: pause, fade, pause, then the same backwards, then
        // forwards again. The two zeros in a row are the last pause played in both directions, and
        // the two ones are the first.
        foreach (var alpha in new[] { 1, 0.5f, 0, 0, 0.5f, 1, 1, 0.5f })
        {
            _game.Step(30);
            Assert.Equal(alpha, lamp.Color.A, 0.01f);
            _game.Step(30);
        }
    }

    [Fact]
    public void KillingAndDestroyingAreSilentButCompletingCallsBack()
    {
        var doomed = SceneObject.Create("Doomed");
        doomed.Transform.MoveXTo(1, 1).OnComplete(() => _calls.Add("destroyed"));
        doomed.Destroy();
        _it.MoveXTo(1, 1).OnComplete(() => _calls.Add("killed"));
        _it.KillTweens();
        // Completing skips the delay as well and sets the goal at once. The text records that the
        // tween no longer counts as running when its callback is called.
        _it.MoveYTo(4, 1).Delay(3).OnComplete(() => _calls.Add($"completed, busy: {_it.IsTweening()}"));
        Assert.True(_it.IsTweening());
        _it.CompleteTweens();

        _game.Wait(2);

        Assert.Equal(["completed, busy: False"], _calls);
        Assert.Equal(new Vector2(0, 4), _it.Point);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        _it.MoveXTo(1, 0.5f);
        // By speed, the 3 means units per second, so 60 frames cover 3 of the 6 units although the
        // clock's scale is zero.
        _it.MoveYTo(6, 3).BySpeed().Ease(Ease.Linear).Unscaled();
        _game.Step(60);
        Assert.Equal(0, _it.Point.X);
        Assert.Equal(3, _it.Point.Y, 0.01f);
    }

    [Fact]
    public void CoursesPassTheirMarksAndShakesComeHome()
    {
        // Halfway through, the jump is at its top: 2 along and 2 up.
        _it.JumpTo(new Vector3(4, 0, 0), 2, 1);
        _game.Step(30);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 2), _it.Point), 0.01f);
        _game.Wait(1);

        // Both legs from (4, 0) are equally long, so at linear pace the first mark is reached at
        // half time.
        _it.MoveThrough([new Vector3(5, 3, 0), new Vector3(6, 0, 0)], 1).Ease(Ease.Linear);
        _game.Step(30);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 3), _it.Point), 0.01f);
        _game.Wait(1);

        _it.Shake(0.18f, Vector2.UnitX);
        _game.Step(5);
        Assert.Equal(7, _it.Point.X, 0.05f);
        // Starts while the first shake still holds the object off its place. It must come home to
        // (6, 0) and not to the point where it began.
        _it.Shake(0.5f, 2);
        _game.Wait(1);
        Assert.Equal(new Vector2(6, 0), _it.Point);
    }

    /// <summary>
    /// Gives the fades a colour to change and the sequences a component to belong to.
    /// </summary>
    private sealed class Lamp : Component, IColored
    {
        public Color Color { get; set; } = Color.White;
    }
}
