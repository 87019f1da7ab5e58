/*
 * Checks that the aim line foretells the ball's real flight and that drawing it has no side
 * effects. The base class supplies the game and a practice board, whose Line holds the predicted
 * points and whose Marks hold the predicted bounces. Most flight tests lay out a board, load a
 * ball and pass it to FireAndFollowTheLine, which compares the two step by step. The others watch
 * the marks as pegs move, or listen for events that a simulation must not raise. Pegs and relics
 * are set up before the ball is loaded, unless the late change is the point of the test.
 */
namespace Gorvax.Game.Tests.Board;

public sealed class PredictionTests() : PracticeBoardTest(Yaml)
{
    private const string Yaml = """
        BusyBall: { inherits: Ball, Multihit: { multihitLevel: 1 }, EggPachinko: }
        Strips:
          inherits: BattleLayout
          pegLayoutPrefab:
            children: { Brow: { BezierCurveManager: { spline: M 1.2 1.2 Q 2.6 2.6 4.4 2.2 Q 5.4 2 6.4 2.9 } } }
        """;

    private static readonly string[] PegKinds = ["RegularPeg", "Bomb", "SlimePeg", "IronPeg", "HealingPeg", "TwinPeg"];

    [Fact]
    public void AimingChangesNeitherTheBoardNorARelicNorTheScore()
    {
        // These relics and the ball's own extras react to hits in many ways, so that a simulated
        // hit leaking into the real game has plenty of chances to show.
        Board.Grant(
            RelicEffect.LONGER_AIMER, RelicEffect.PEG_MAGNET, RelicEffect.BOMB_FORCE_ALWAYS, RelicEffect.CRIT_PIT,
            RelicEffect.ALTERNATE_SHOT_POWER, RelicEffect.SPAWN_BOMB_ON_PEG_HITS, RelicEffect.APPLIES_HEALING_SLIME,
            RelicEffect.ALL_ORBS_BUFF, RelicEffect.SLOT_MULTIPLIERS);
        for (var i = 0; i < 12; i++)
        {
            // Twelve pegs use each of the six kinds twice, from x -6.3 to 5.8 over three rows.
            Board.Place(PegKinds[i % PegKinds.Length], new(i * 1.1f - 6.3f, i % 3));
        }

        Game.Step(3);
        Board.Pegs.GetInChildren<RegularPeg>()!.ConvertPegToType(Peg.PegType.CRIT);
        var ball = Board.Load(orb: "BusyBall");
        ball.multiballLevel = 2;
        // The tuple is evaluated from left to right, after the crit conversion and the loading, so
        // the setup itself is neither heard nor seen as a change.
        var (before, heard, bounces) = (Describe(), ListenToEverything(), 0);

        // The key is never released, so the aim keeps turning and the line sweeps over many pegs.
        Game.Send(InputEvent.Press(Key.Right));
        for (var frame = 0; frame < 400; frame++)
        {
            Game.Step();
            bounces += Board.Marks.Length;
        }

        // More than one mark per frame on average proves that the line really met pegs. Without
        // this, a line through empty space would pass the test.
        Assert.True(bounces > 400);
        Assert.Empty(heard);
        Assert.Equal(before, Describe());
    }

    [Theory]
    [InlineData("IronPeg", RelicEffect.NONE)]
    [InlineData("IronPeg", RelicEffect.PEG_MAGNET)]
    [InlineData("IronPeg", RelicEffect.ALTERNATE_SHOT_POWER)]
    [InlineData("SlimePeg", RelicEffect.NONE)]
    [InlineData("BouncyPeg", RelicEffect.NONE)]
    [InlineData("BlackHole", RelicEffect.NONE)]
    [InlineData("Bomb", RelicEffect.BOMBS_ONE_HIT)]
    public void TheBallFliesAlongTheLongerLineThroughItsFirstBounce(string obstacle, RelicEffect relic)
    {
        Board.Grant([.. new[] { RelicEffect.LONGER_AIMER, relic }.Where(effect => effect != RelicEffect.NONE)]);
        // A peg slightly off the centre makes the ball bounce sideways. The black hole stands
        // farther out, so that it bends the path.
        Board.Place(obstacle, new(obstacle == "BlackHole" ? 1.5f : 0.15f, 1.5f));
        Board.Place("RegularPeg", new(-1.8f, 3.5f));
        Game.Step(3);
        var ball = Board.Load(Down);
        Game.Step(2);

        // The comparison runs over the line's points, so a very short line would prove next to
        // nothing.
        Assert.True(Board.Line.Count > 15);
        FireAndFollowTheLine(ball);
    }

    [Fact]
    public void APiercingOrbGoesThroughCurvedStripsAsTheLineSays()
    {
        // Twenty angles from -60 to -3 degrees, where -90 is straight down. The board is laid anew
        // for each, because the previous flight may have changed its pegs.
        for (var degrees = -60; degrees < 0; degrees += 3)
        {
            Board.Lay(Game.Asset<PegLayout>("Strips"));
            FireAndFollowTheLine(Board.Load(Maths.Direction(degrees), "hailstone"));
        }
    }

    [Fact]
    public void TheLineFeelsTheStrongerPullOfALongCritPeg()
    {
        Board.Grant(RelicEffect.PEG_MAGNET);
        Board.Lay(Game.Asset<PegLayout>("Strips"));
        // The conversion comes before the load, so the simulation meets the peg as a crit one,
        // which pulls five times as hard as a regular one.
        Board.Pegs.GetInChildren<LongPeg>()!.ConvertPegToType(Peg.PegType.CRIT);

        FireAndFollowTheLine(Board.Load(Down));
    }

    [Theory]
    [InlineData("GobletBoard", RelicEffect.PEG_MAGNET)]
    [InlineData("GobletBoard", RelicEffect.LONGER_AIMER)]
    [InlineData("Strips", RelicEffect.LONGER_AIMER)]
    public void APegThatWouldPopStopsDrawingTheMagnetInEveryReplayAnew(string layout, RelicEffect relic)
    {
        // Distinct keeps the magnet from being granted twice in the case that names it again.
        Board.Grant([.. new[] { RelicEffect.PEG_MAGNET, relic }.Distinct()]);
        for (var degrees = -82; degrees < -30; degrees += 17)
        {
            Board.Lay(Game.Asset<PegLayout>(layout));
            var ball = Board.Load(Maths.Direction(degrees));
            // The extra frames let the line be worked out again, so a peg popped in one replay
            // must be back for the next.
            Game.Step(2);
            FireAndFollowTheLine(ball);
        }
    }

    [Fact]
    public void EachMoverIsFollowedByItsOwnCopyEvenATwinOrOneThatHasNotStarted()
    {
        var first = Board.Place("DriftRightPeg", new(-6, 1));
        Game.Step();
        Board.Load(Down);
        // The twin is copied after the ball is loaded and shares its source's height and kind, so
        // only a correct pairing of copies tells the two apart.
        var twin = first.CopyAt(new(-1.5f, 1, 0), parent: Board.Pegs);
        Board.Place("DriftRightPeg", new(4, 1));
        // The request comes before any frame has passed for the third peg, so its copy is made
        // before it has started.
        PredictionManager.RequestSimulationPegboardUpdate();

        // The line falls at x 0. Only the twin has reached it by now, as the first mover began 4.5
        // units behind and the third began beyond it.
        Game.Until(() => twin.Transform.Point.X > 0);

        Assert.Single(Board.Marks);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void ACopyThatMatchesNoRealPartIsWarnedOf()
    {
        // The original and its copy give different ids, so the copy cannot find its partner when
        // loading builds the simulated board.
        Board.Place("RegularPeg", new(0, 1)).Add<ForgetfulToggle>();

        Board.Load(Down);

        Assert.StartsWith("Did not find parent game object", Assert.Single(Game.Warnings));
    }

    [Fact]
    public void TheLineEndsAtOneMarkOrWithTheLongerAimerAtTheSecond()
    {
        var ball = Board.Load(Down);
        // With nothing in the way the line runs to its full 35 points and has no bounce to mark.
        Assert.Equal((35, 0), (Board.Line.Count, Board.Marks.Length));
        ball.Object.Destroy();

        Board.Place("IronPeg", new(0, 1));
        ball = Board.Load(Down);
        // The mark shows the ball's centre at contact, about 0.38 above the peg's point at y 1.
        Assert.Equal(1.38f, Assert.Single(Board.Marks).Y, 0.05f);
        ball.Object.Destroy();

        Board.Grant(RelicEffect.LONGER_AIMER);
        // A steep upward shot with great force has many bounces ahead, so exactly two marks show
        // the limit and not a lack of obstacles.
        Board.Load(Maths.Direction(80)).FireForce = 1200;
        Game.Step();
        Assert.Equal(2, Board.Marks.Length);

        Game.Tap(Key.Enter);
        Assert.Empty(Board.Marks);
    }

    [Fact]
    public void TheLineFollowsAMovingPegAndSeesANewOneWhenAsked()
    {
        var drifter = Board.Place("DriftRightPeg", new(-1.5f, 1));
        Game.Step(2);
        Board.Load(Down);
        Assert.Empty(Board.Marks);

        Game.Until(() => drifter.Transform.Point.X > 0);
        Assert.Single(Board.Marks);
        Game.Until(() => drifter.Transform.Point.X > 1);
        // The peg has drifted past the line, so the mark must vanish without a request. Movement
        // is followed by itself, while a newly placed peg needs the request below.
        Assert.Empty(Board.Marks);

        Board.Place("RegularPeg", new(0, 2));
        PredictionManager.RequestSimulationPegboardUpdate();
        Game.Step();
        Assert.Single(Board.Marks);
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, because the handlers keep hold of it.
    /// Call it after the setup, or the setup's own events are recorded too.
    /// </summary>
    private static List<string> ListenToEverything()
    {
        List<string> heard = [];
        Peg.OnPegHit += (_, peg) => heard.Add($"hit {peg}");
        Peg.OnPegDestroyed += (_, peg) => heard.Add($"scored {peg}");
        Peg.OnPegDestroyedMutable += _ => heard.Add("peg sound");
        Peg.OnPegAdded += added => heard.Add($"added {added}");
        RelicManager.OnRelicUsed += relic => heard.Add($"used {relic}");
        RelicManager.OnCountdownDecremented += (relic, _) => heard.Add($"counted {relic}");
        SlotTrigger.onSlotTriggerActivated += _ => heard.Add("slot");
        PachinkoBall.OnPachinkoWallBounceAudio += _ => heard.Add("knock");
        PachinkoBall.OnPachinkoBallDestroyed += () => heard.Add("left play");
        PachinkoBall.OnAdditionalPachinkoBallCreated += () => heard.Add("split");
        PachinkoBall.OnPachinkoBallPermanentDestruction += _ => heard.Add("cracked");
        return heard;
    }

    /// <summary>
    /// Fires the loaded ball and checks that it passes through each predicted point, one physics
    /// step per point. The first point is compared before any further step is run. The ball is
    /// destroyed at the end so that callers can load another in a loop.
    /// </summary>
    private void FireAndFollowTheLine(PachinkoBall ball)
    {
        // The line is copied first, because firing clears the one on the board.
        var line = Board.Line.ToArray();
        Game.Send(InputEvent.Press(Key.Enter));
        Game.Runtime.Input.Send(InputEvent.Release(Key.Enter));
        foreach (var point in line)
        {
            Assert.Equal(0, Vector2.Distance(point, ball.Transform.Point), 0.001f);
            Game.Runtime.Frame(Clock.Step);
        }

        ball.Object.Destroy();
    }

    /// <summary>
    /// Inactive pegs are included, so a peg that was popped shows up as changed. The hit count
    /// stays blank for anything but a bomb.
    /// </summary>
    private string[] Describe() =>
    [
        .. Board.Pegs.GetAllInChildren<Peg>(includeInactive: true).Select(peg =>
            $"{peg} {peg.pegType} {peg.slimeType} {peg.Cleared} {peg.IsDisabled()} {peg.buffAmount} "
            + (peg as Bomb)?.HitCount),
    ];

    /// <summary>
    /// Gives the id "real" until it is marked as a dummy and an empty one afterwards, which breaks
    /// the match between a copy and its original.
    /// </summary>
    private sealed class ForgetfulToggle : Component, IDummiableCollisionTogglePeg
    {
        private bool _isDummy;

        public string GetId() => _isDummy ? "" : "real";
        public void SetDummyStatus(bool status) => _isDummy = status;
        public bool GetCollisionEnabled() => true;
        /// <summary>
        /// Collision state is passed on only between partners, so a call here means that a wrong
        /// match was made, and the exception makes it visible.
        /// </summary>
        public void SetCollisionEnabled(bool enabled) => throw new InvalidOperationException("It has no partner.");
    }
}
