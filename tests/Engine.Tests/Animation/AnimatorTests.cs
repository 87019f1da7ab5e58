/*
 * Tests how an Animator plays graphs and clips, and what the audit says of broken ones. A doll
 * spawned from the YAML below runs the Walker graph; the tests set parameters or triggers, let
 * frames pass and read the transform, the state's name and the events noted by the Diary. The
 * numbers rest on 60 frames to a second. The last two tests ignore the doll and audit small pieces
 * of YAML.
 */
namespace Gorvax.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The expected values come from these numbers: a rest at x = 10, a scale of 3, a Hat turned by
    /// 5 in the loop that always runs and by 45 in Hurt. Event names are methods of Diary.
    /// </summary>
    private const string Yaml = """
        Walker:
          asset: AnimationGraph
          parameters: { hit: Trigger, dead: Bool, steps: Int, pace: Float }
          always: [{ loop: true, length: 1, turn: { Hat: { 0: 5 } } }]
          states:
            Idle: { to: { Walk: steps > 1 and not dead } }
            Walk:
              clip: { loop: true, length: 1, ease: Linear, move: { self: { 0.5: [2, 0] } }, events: { 0.25: Step } }
              speedBy: pace
              blend: 0
              to: { Idle: steps == 0 or played >= 3 }
            Dead: { when: dead, final: true, clip: { active: { self: { 1: false } } } }
            Hurt:
              when: hit
              then: Idle
              blend: 0.2
              clip: { turn: { Hat: { 0: 45 } }, scale: { self: { 0: 2 } }, events: { 0: Cry, 0.5: Recover } }
        Stoic:
          inherits: Walker
          states: { Hurt: { clip: Shrug } }
        Shrug: { asset: AnimationClip, events: { 0.1: Recover } }
        Doll:
          position: [10, 0]
          scale: 3
          Animator: { graph: Walker }
          Diary:
          children: { Hat: {} }
        """;

    private readonly Driver _game = Driver.Bare(Yaml);
    private readonly Animator _doll;
    private readonly List<string> _heard;

    /// <summary>
    /// Runs anew before every test case, as xUnit makes a new instance for each, so no state or
    /// entry carries over.
    /// </summary>
    public AnimatorTests()
    {
        _doll = _game.Spawn("Doll").Require<Animator>();
        _heard = _doll.Require<Diary>().Entries;
    }

    private float HatTurn => _doll.Object.Find("Hat")!.Transform.LocalRotation;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALoopMovesAboutTheRestAtItsParametersPaceAndCallsItsEventEveryRound()
    {
        _doll.Set("steps", 2);
        _doll.Set("pace", 2);
        // 45 frames are 0.75 seconds, or 1.5 rounds at pace 2. The loop is then at its key of 2
        // beyond the rest, at 10 + 2, and has passed 0.25 twice.
        _game.Step(45);
        Assert.Equal(12, _doll.Transform.Point.X, 0.01f);
        Assert.Equal(["Step", "Step"], _heard);

        // A point set from outside in the middle of a loop becomes the new rest, so the doll must
        // stand exactly there once Walk has ended.
        _doll.Transform.Point = new Vector2(-4, 1);
        _game.Step();
        _doll.Set("steps", 0);
        _game.Wait(0.2f);
        Assert.Equal(new Vector2(-4, 1), _doll.Transform.Point);
    }

    [Fact]
    public void ATriggerBlendsInOverTheLoopsBeneathRestartsItsStateAndIsUsedUp()
    {
        _game.Step();
        _doll.Trigger("hit");
        _game.Step(6);
        // Six frames are half of the 0.2 second blend, so the Hat is midway between 5 and 45.
        Assert.Equal(25, HatTurn, 0.1f);

        _doll.Trigger("hit");
        _game.Wait(0.3f);
        // The clip's scale multiplies the rest: 2 times 3.
        Assert.Equal(new Vector2(6), _doll.Transform.LocalScale);

        _game.Wait(2);
        // The second hit cut off the first round before 0.5, so Cry sounds twice but Recover only
        // once.
        Assert.Equal(["Cry", "Cry", "Recover"], _heard);
        Assert.Equal(("Idle", 5, new Vector2(3)), (_doll.StateName, HatTurn, _doll.Transform.LocalScale));
    }

    [Fact]
    public void AFinalStateIsNotInterruptedAndMayHideItsOwnObject()
    {
        _doll.Set("dead", true);
        _game.Step();
        _doll.Trigger("hit");
        // Long enough to pass the key at 1 second that hides the doll. Had the hit got through,
        // the Diary would hold Cry.
        _game.Wait(1.5f);

        Assert.Empty(_heard);
        Assert.False(_doll.Object.IsActive);
    }

    [Theory]
    [InlineData(false, "Idle", 3)]
    [InlineData(true, "Hurt", 6)]
    public void BeingDisabledResetsItUnlessItKeepsItsState(bool keepState, string state, float scale)
    {
        _doll.KeepState = keepState;
        _doll.Trigger("hit");
        _game.Wait(0.3f);

        // Hurt is 0.3 seconds in and has an event at 0.5, so it is still playing here. The second
        // spent inactive would outlast it, yet with KeepState it must still be in Hurt.
        _doll.Object.SetActive(false);
        _game.Wait(1);
        _doll.Object.SetActive(true);
        _game.Step();

        Assert.Equal((state, scale), (_doll.StateName, _doll.Transform.LocalScale.X));
    }

    [Fact]
    public void AnHeirGraphSwapsOneClipAndASingleClipHandsBackToTheGraph()
    {
        // Stoic replaces only the clip of Hurt, so the inherited trigger still works, but Shrug
        // plays and no Cry is heard. PlayOnce then adds the second Recover without a trigger.
        _doll.Graph = _game.Asset<AnimationGraph>("Stoic");
        _doll.Trigger("hit");
        _game.Wait(1);
        _doll.PlayOnce(_game.Asset<AnimationClip>("Shrug"));
        _game.Wait(1);

        Assert.Equal(["Recover", "Recover"], _heard);
        Assert.Equal("Idle", _doll.StateName);
    }

    [Theory]
    [InlineData("clip: { events: { 0: Sing } }", "calls Sing()")]
    [InlineData("clip: { turn: { Cap: { 0: 1 } } }", "track for 'Cap'")]
    [InlineData("clip: { length: 1, turn: { self: { 2: 1 } } }", "beyond the clip's length")]
    [InlineData("graph: { states: { A: { then: B } } }", "no state 'B'")]
    [InlineData("graph: { states: { A: { when: awake } } }", "no parameter 'awake'")]
    [InlineData("graph: { states: { A: { when: played = 1 } } }", "is not a condition")]
    public void TheCheckFindsWhatCannotPlay(string animator, string complaint)
    {
        // Doubled braces stand for single ones, so the first case reads Broken: { Animator: {
        // clip: { events: { 0: Sing } } } }. Assert.Single also demands that one fault gives one
        // complaint.
        var mistakes = Audits.MistakesIn($"Broken: {{ Animator: {{ {animator} }} }}");

        Assert.Contains(complaint, Assert.Single(mistakes));
    }

    [Fact]
    public void AMissingDrawingBesideAClipIsTheOnlyMistakeReported()
    {
        // The clip has neither tracks nor events, which must not count as a mistake of its own.
        var yaml = "Broken: { SpriteRenderer: { sprite: nowhere }, Animator: { clip: { loop: true, length: 1 } } }";

        Assert.Contains("no Sprite named 'nowhere'", Assert.Single(Audits.MistakesIn(yaml)));
    }

    /// <summary>
    /// Receives the clips' events by method name and keeps them in order. Renaming a method means
    /// renaming the event in the YAML too.
    /// </summary>
    public sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public void Step() => Entries.Add(nameof(Step));

        public void Cry() => Entries.Add(nameof(Cry));

        public void Recover() => Entries.Add(nameof(Recover));
    }
}
