/*
 * Checks a fired ball's life: its speed, its bounces and splits, the pull of magnets and the ways
 * it leaves play. The base class supplies the game and a practice board, on which Shoot fires a
 * ball at once and Load only readies one. Tests place obstacles, run frames until a condition
 * holds and then read velocities, events or warnings. The constructor counts balls leaving play
 * for the whole class, and the count starts at zero in each test because xUnit creates a new
 * instance for each.
 */
namespace Gorvax.Game.Tests.Board;

public sealed class FlightTests : PracticeBoardTest
{
    /// <summary>
    /// The cup's surface has no bounce and overrides the ball's, so a ball that lands in it comes
    /// to rest.
    /// </summary>
    private const string Yaml = """
        Egg: { inherits: Ball, EggPachinko: }
        Cup: { BoxCollider: { size: [4, 1], surface: { bounce: 0, dominant: true } } }
        """;

    private int _leftPlay;

    public FlightTests() : base(Yaml) => PachinkoBall.OnPachinkoBallDestroyed += () => _leftPlay++;

    [Fact]
    public void ABallFallsThroughOneSlotAndLeavesPlayOnce()
    {
        List<int> slots = [];
        SlotTrigger.onSlotTriggerActivated += slots.Add;
        var ball = Board.Shoot(Down);

        Game.Until(ball.IsAwaitingResults);
        // The ball has already left play, so neither the end of the battle nor a direct
        // StartDestroy may announce it again.
        BattleController.AnnounceBattleEnded();
        ball.StartDestroy();

        Assert.Equal([2], slots);
        Assert.Equal(1, _leftPlay);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void TheEndOfTheBattleTakesEveryBallAndTheAimLine()
    {
        // One ball is in flight and the other still waits to be aimed, so both states must count
        // as leaving play.
        Board.Shoot(Down);
        Board.Load();

        BattleController.AnnounceBattleEnded();
        Game.Step();

        Assert.Equal(2, _leftPlay);
        Assert.Empty(Board.Line);
    }

    [Theory]
    [InlineData("Killing stuck pachinko ball!")]
    [InlineData("Lost a ball of type: Ball(Clone).")]
    public void ABallThatRestsOrMissesTheKillZoneIsEnded(string warning)
    {
        // The cup is 4 wide. At x 0 it catches the ball, which then rests, and at x 5 it spans 3
        // to 7 and the ball falls past. With the kill zone switched off, only the ball's own
        // checks can end it.
        Board.Place("Cup", new(warning.Contains("stuck") ? 0 : 5, 0));
        Board.Frame.Find("KillZone")!.SetActive(false);

        Game.Until(Board.Shoot(Down).IsAwaitingResults, limit: 3.5f);

        Assert.StartsWith(warning, Assert.Single(Game.Warnings));
    }

    [Fact]
    public void SpeedIsCapped()
    {
        var ball = Board.Shoot(Down);
        ball.Require<Body>().Velocity = new(0, -80);

        Game.Step();

        Assert.Equal(ball.MaxSpeed, VelocityOf(ball).Length(), 0.01f);
    }

    [Fact]
    public void ABallSplitsOnPegsAndEachTwinLeavesPlayAndIsClearedAway()
    {
        var made = 0;
        PachinkoBall.OnAdditionalPachinkoBallCreated += () => made++;
        for (var i = 0; i < 65; i++)
        {
            // Five rows of 13 pegs, with every second row shifted by about half a gap, so that no
            // ball can fall through unhit. Peg 14, for instance, is second in the second row, at
            // (-5.38, 0).
            Board.Place("IronPeg", new(i % 13 * 1.15f + i / 13 % 2 * 0.57f - 7.1f, 1 - i / 13)).Tag = "Peg";
        }

        var ball = Board.Shoot(Down);
        ball.multiballLevel = 2;
        // The original and its twins must all have left play. The sum cannot match at the start,
        // when both counts are zero.
        Game.Until(() => _leftPlay == made + 1);
        Game.Wait(1.1f);

        // Two levels of splitting turn one ball into two and then four, which makes three new
        // ones.
        Assert.Equal(3, made);
        Assert.Equal([ball], Stage.FindAll<PachinkoBall>());
    }

    [Theory]
    [InlineData("RegularPeg", true)]
    [InlineData("Bomb", true)]
    [InlineData("YolkPeg", false)]
    public void AnEggBreaksOnAnythingButSlime(string template, bool breaks)
    {
        var (cracked, hits) = (0, 0);
        PachinkoBall.OnPachinkoBallPermanentDestruction += _ => cracked++;
        PlaceUnderLauncher(template);
        var egg = Board.Shoot(Down, "Egg");
        egg.OnPachinkoBallPegHit += _ => hits++;

        Game.Until(() => hits > 0);

        // Read right after the first hit: a broken egg has cracked and left play, each exactly
        // once, while one that struck slime has done neither.
        Assert.Equal(breaks ? (1, 1) : (0, 0), (cracked, _leftPlay));
    }

    [Fact]
    public void WithThePitRelicACritPegDropsTheBallLikeAStone()
    {
        Board.Grant(RelicEffect.CRIT_PIT);
        var peg = PlaceUnderLauncher("RegularPeg");
        peg.ConvertPegToType(Peg.PegType.CRIT);
        var ball = Board.Shoot(Down);

        Game.Until(peg.IsDisabled);
        Game.Wait(0.3f);

        // The peg was hit, yet the ball keeps no sideways speed and falls fast, so the bounce must
        // have been suppressed.
        Assert.Equal(0, VelocityOf(ball).X, 0.01f);
        Assert.True(VelocityOf(ball).Y < -8);
    }

    [Theory]
    [InlineData(Peg.PegType.DULL, 0)]
    [InlineData(Peg.PegType.REGULAR, 1)]
    [InlineData(Peg.PegType.CRIT, 5)]
    public void TheMagnetPullsByThePegsKind(Peg.PegType kind, float strength)
    {
        Board.Grant(RelicEffect.PEG_MAGNET);
        // The peg is level with the ball, so the pull acts along x only and does not mix with the
        // downward shot.
        Board.Place("RegularPeg", new(RelicManager.MAGNET_DISTANCE / 2, 4)).Require<Peg>().pegType = kind;
        var ball = Board.Load(Down);

        Game.Send(InputEvent.Press(Key.Enter));
        Game.Runtime.Frame(Clock.Step);

        // Exactly one physics step has run, so the sideways speed is the pull times that step. A
        // crit peg gives 4 * 5 = 20 times the step and a dull one gives none.
        Assert.Equal(4 * strength * Clock.Step, VelocityOf(ball).X, 0.002f);
    }
}
