/*
 * Checks the life of scene objects: the order of callbacks in a frame, waiting sequences,
 * activation, destruction and reparenting. Most tests use one Probe under a holder, drive the
 * runtime by whole frames of a chosen length, and compare the words in the probe's diary. Frames
 * of length 0 run the callbacks without a physics step.
 */
namespace Gorvax.Engine.Tests.Scenes;

public sealed class LifetimeTests : IDisposable
{
    private readonly Driver _driver = Driver.Bare();
    /// <summary>
    /// Must stay below the driver: field initialisers run from top to bottom, and these objects are
    /// made in the engine it starts.
    /// </summary>
    private readonly Probe _probe = SceneObject.Create("probe", SceneObject.Create("holder")).Add<Probe>();

    private string Diary => string.Join(' ', _probe.Diary);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndDestroysLast()
    {
        _probe.After(Wait.FrameEnd, () => _probe.Diary.Add("waited-end"));
        _probe.After(Wait.NextFrame, () => _probe.Diary.Add("waited-frame"));
        // Destroys the holder, and the probe with it, in the middle of the frame. The late and end
        // phases still run, and disable and destroy come after them.
        _probe.EachFrame = _probe.Object.Parent!.Destroy;

        // 0.045 seconds hold two steps of 0.02, and the remaining 0.005 gives none.
        _driver.Runtime.Frame(0.045f);

        Assert.Equal("create enable start step step frame waited-frame late end waited-end disable destroy", Diary);
        Assert.False(_probe.Exists());
        Assert.Empty(Stage.Active.Roots);
    }

    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(0.1, 0.5, 2)]
    [InlineData(0.1, 0, 0)]
    public void PhysicsStepsFollowGameTimeAndALongFrameIsCut(float seconds, float scale, int steps)
    {
        Clock.Scale = scale;
        _driver.Runtime.Frame(seconds);
        // A frame of 5 seconds is cut to five steps, a tenth of a second. At half speed 0.1
        // seconds count as 0.05, which gives two.
        Assert.Equal(steps, _probe.Diary.Count(note => note == "step"));
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameGivesOneCallbackAndNoSecondStart()
    {
        // Gets the first start out of the way, so that a second one would show in the diary.
        _driver.Runtime.Frame(0);
        _probe.Diary.Clear();
        _probe.Object.SetActive(false);
        _probe.Object.SetActive(true);

        _driver.Runtime.Frame(0);

        Assert.Equal("disable enable frame late end", Diary);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate parent", false)]
    [InlineData("destroy", false)]
    public void OnlyTheObjectsEndStopsItsSequences(string change, bool goesOn)
    {
        var finished = false;
        _probe.After(Wait.Seconds(1), () => finished = true);
        switch (change)
        {
            case "disable": _probe.Enabled = false; break;
            case "deactivate parent": _probe.Object.Parent!.SetActive(false); break;
            case "destroy": _probe.Object.Destroy(); break;
        }

        // Switching the holder on again before the wait shows that the sequence was ended and not
        // merely paused. A disabled component keeps its sequences, since its object stays active.
        _probe.Object.Parent!.SetActive(true);
        _driver.Wait(1.1f);

        Assert.Equal(goesOn, finished);
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        _probe.EachFrame = () => throw new InvalidOperationException("broken");

        _driver.Runtime.Frame(0);

        // The exception ends neither the probe's later phases nor the frame, and the log names the
        // object by its path.
        Assert.EndsWith("frame late end", Diary);
        _driver.ExpectError("holder/probe (Probe): System.InvalidOperationException: broken");
    }

    [Fact]
    public void APhaseGoesByRunOrderThenByAgeAndSkipsWhatWasSwitchedOffOnTheWay()
    {
        List<string> order = [];
        var (first, skipped, last) = (Add("first"), Add("skipped"), Add("last"));
        first.EachFrame += () => skipped.Enabled = false;
        // The newborn is added while the phase is running, so it must not have its turn in this
        // frame.
        last.EachFrame += () => Add("newborn");
        // Added after the three probes, yet it runs ahead of them because its run order is -1.
        _probe.Object.Add<EarlyBird>().Diary = order;

        _driver.Runtime.Frame(0);

        Assert.Equal(["early", "first", "last"], order);

        Probe Add(string name) => _probe.Object.Add<Probe>(probe => probe.EachFrame = () => order.Add(name));
    }

    [Fact]
    public void EachChangeOfFocusOrPauseIsToldOnceAndSoIsTheEnd()
    {
        _probe.Diary.Clear();

        // Tells nothing, since the engine already counts as focused. The repeated pause below is
        // silent for the same reason.
        _driver.Runtime.SetFocus(true);
        _driver.Runtime.SetFocus(false);
        _driver.Runtime.SetPaused(true);
        _driver.Runtime.SetPaused(true);
        _driver.Runtime.NotifyQuit();

        Assert.Equal("blur away quit", Diary);
    }

    [Fact]
    public void ADestroyedObjectCannotBeBroughtBackIntoAScene()
    {
        var holder = _probe.Object.Parent!;
        holder.Destroy();
        _driver.Step();

        // Three ways that could each put an object back among a scene's roots. None may work once
        // the destruction has been carried out.
        holder.SiblingIndex = 0;
        _probe.Object.SetParent(null);
        Stage.Keep(holder);

        Assert.False(_probe.Object.IsActive);
        Assert.Empty(Stage.Scenes.SelectMany(scene => scene.Roots));
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        var mirror = SceneObject.Create("mirror").Transform;
        (mirror.Position, mirror.Rotation, mirror.LocalScale) = (new(1, 2, 3), 30, new(-2, 2));
        (_probe.Transform.Position, _probe.Transform.Rotation) = (new(4, 5, 6), 10);

        _probe.Object.SetParent(mirror.Object);

        Assert.InRange(Vector3.Distance(new(4, 5, 6), _probe.Transform.Position), 0, 1e-4);
        Assert.Equal(10, _probe.Transform.Rotation, 3);
        Assert.Equal(Vector2.One, _probe.Transform.Scale);
    }

    [RunOrder(-1)]
    private sealed class EarlyBird : Component
    {
        public List<string> Diary { get; set; } = [];

        protected override void OnFrame() => Diary.Add("early");
    }
}
