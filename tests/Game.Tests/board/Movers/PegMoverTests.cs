/*
 * Places moving, teleporting, flickering and mirrored pegs, lets game time pass or announces the
 * end of a turn, and compares where the pegs are and whether they show. The aim line serves as a
 * probe in some cases: its marks tell whether a peg stands in the way of a ball. Templates come
 * from the base constructor, and hits go through Touch, which fills the Scores list.
 */
using Gorvax.Battle.PegBehaviour;

namespace Gorvax.Game.Tests.Board;

public sealed class PegMoverTests() : PegTest("""
    Glider:
      { inherits: RegularPeg, PegMoveAndReturn: { targetOffsetA: [-1, 0], targetOffsetB: [1, 0], moveToASpeed: 0.5 } }
    Patrol:
      { inherits: RegularPeg, PegSquareMovement: { oppositeCornerOffset: [2, 1], startingCorner: 1, cornerDelay: 1 } }
    Wheel: { inherits: Board, RotatingPegCircle: { numPegs: 1, radius: 2, rotateSpeed: 90 } }
    Jumper: { inherits: RegularPeg, PegTeleport: { teleportOffset: [3, 0], percentMovement: 1.1 } }
    Runners:
      PegRing: { pegPrefab: { inherits: RegularPeg, FlickeringPeg: }, radii: 2, spacing: 1.57 }
      FlickeringPegLoopCreator:
    Rocket:
      FireworkMovement: { gameObjects: [A, B] }
      children: { A: { inherits: RegularPeg }, B: { inherits: RegularPeg } }
    Bomber: { SpawnBombOnTeleport: { bombPrefab: Bomb } }
    """)
{
    /// <summary>
    /// Patrol's corners are (0, 0), (0, 1), (2, 1) and (2, 0), and the rows find it at the second,
    /// at the third and back at the first. Wheel turns 90 degrees a second, so after one second its
    /// peg is a quarter turn on, at (-2, 0). DriftRightPeg starts at x 8 and is at -7.5 a second
    /// later, having come round to the other side.
    /// </summary>
    [Theory]
    [InlineData("Glider", 0, 1, -1, 0)]
    [InlineData("Glider", 0, 3.5f, 0, 0)]
    [InlineData("Patrol", 0, 1.5f, 0, 1)]
    [InlineData("Patrol", 0, 2.6f, 2, 1)]
    [InlineData("Patrol", 0, 4.8f, 0, 0)]
    [InlineData("DriftRightPeg", 8, 1, -7.5f, 0)]
    [InlineData("Wheel", 0, 1, -2, 0)]
    public void AMoverIsWhereItShouldBeAndUpright(string mover, float startX, float seconds, float x, float y)
    {
        var placed = Board.Place(mover, new(startX, 0));
        Game.Wait(seconds);

        var peg = placed.GetInChildren<Peg>()!.Transform;
        Assert.InRange(Vector2.Distance(new(x, y), peg.Point), 0, 0.1f);
        // Wheel's peg must stay upright too, although the circle that carries it has turned by 90
        // degrees.
        Assert.Equal(0, peg.Rotation, 0.01f);
    }

    [Fact]
    public void ATeleportingPegChangesPlacesAtTurnEndsAndTheAimLineFollows()
    {
        var peg = Place<Peg>("Jumper", y: 1);
        Board.Load(Down);
        // The line runs straight down at x 0. The first turn end takes the peg to x 3, out of its
        // way, so no mark is left; the second brings it back and the mark returns.
        foreach (var (x, marks) in new[] { (3, 0), (0, 1) })
        {
            BattleController.AnnounceTurnComplete();
            Game.Wait(0.8f);
            Assert.Equal((x, Vector2.One), (peg.Transform.Point.X, peg.Transform.LocalScale));
            Assert.Equal(marks, Board.Marks.Length);
        }
    }

    [Theory]
    [InlineData(Peg.PegType.CRIT, 2)]
    [InlineData(Peg.PegType.RESET, 1)]
    public void AHitReachesTheTwinOnceUnlessItIsARefresh(Peg.PegType kind, int scores)
    {
        // With this relic a regular peg survives its first contact, so a hit that bounced back
        // from the twin could score again and would show in the count.
        Grant(Relics.RelicEffect.UNPOPPABLE_PEGS);
        var twin = Place<MirroredPeg>("TwinPeg", x: 3);
        twin.Require<Peg>().ConvertPegToType(kind);

        Touch(twin.Require<Peg>());

        Assert.Equal((-3, scores), (twin.mirrorPair!.Transform.Point.X, Scores.Count));
    }

    [Fact]
    public void FlickeringPegsTakeTurnsAndStopBallsOnlyWhileTheyShow()
    {
        var pegs = Board.Place("Runners", new(0, -1)).GetAllInChildren<FlickeringPeg>();
        // A circle of radius 2 is 12.57 long, which at a spacing of 1.57 gives eight pegs.
        // Neighbours start 0.8 seconds apart, so one half shows while the other is hidden.
        Assert.Equal([0, 0.8f, 0, 0.8f, 0, 0.8f, 0, 0.8f], pegs.Select(peg => peg.initialDelay));
        Board.Load(Down);

        Game.Wait(0.8f);
        // The ring's centre is at y -1, so its top is at y 1, and only a ball stopped by the top
        // peg leaves a mark above that.
        Assert.DoesNotContain(Board.Marks, mark => mark.Y > 1);
        Game.Wait(0.8f);
        Assert.Contains(Board.Marks, mark => mark.Y > 1);
    }

    [Fact]
    public void AFireworkShowsOneMoreStageAtATime()
    {
        var rocket = Place<FireworkMovement>("Rocket");
        // Select is lazy, so the counting and waiting happen in ToList below, one reading every
        // 0.8 seconds.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            var count = rocket.gameObjects.Count(stage => stage.IsActive);
            Game.Wait(0.8f);
            return count;
        });

        Assert.Equal([0, 1, 2, 0], shown.ToList());
    }

    [Fact]
    public void DroppedBombsFillTheFreeSpotsAndReuseSpentOnes()
    {
        Board.Place("BombSpot", new(3.3f, 0));
        var bomber = Place<SpawnBombOnTeleport>("Bomber");
        bomber.CheckForBombSpawn(0);
        // There is a single spot, so the second call finds it taken and must not add another bomb.
        bomber.CheckForBombSpawn(0);
        Game.Wait(1);
        var bomb = Assert.Single(Board.Pegs.GetAllInChildren<Bomb>());

        Touch(bomb, "DetonatorBall");
        Game.Until(bomb.IsDisabled, limit: 2);
        bomber.CheckForBombSpawn(0);
        Game.Wait(1);

        // Inactive bombs are included to prove that the spent one was reused rather than replaced,
        // with its hit count back at 0.
        Assert.Equal([bomb], Board.Pegs.GetAllInChildren<Bomb>(includeInactive: true));
        Assert.Equal((false, 0, new Vector2(3.5f, 0)), (bomb.IsDisabled(), bomb.HitCount, bomb.Transform.Point));
    }
}
